namespace SleepyHouse.Items;

/// <summary>A shelf of the fridge. It takes one kind of vegetable and refuses everything else.</summary>
/// <param name="pictures">What appears on the shelf for each of the names.</param>
/// <param name="firstSlot">Where its vegetables begin in the room's hint list.</param>
public abstract class FridgeShelf(IReadOnlyList<string> names, SceneObject[] pictures, int firstSlot) : Component
{
    protected override void OnTriggerEnter(SceneObject other)
    {
        var room = BabushkaRoom_Controller.Instance;
        var index = names.ToList().IndexOf(other.Name);
        if (index < 0)
        {
            room.Anim_Wrong();
            Effects.Play("gb_vegetables_not_correct");
            return;
        }

        pictures[index].Renderer.Enabled = true;
        other.Hide();
        room.count_Added_veg++;
        room.Start_or_stop_holo(false, 7);
        room.Mas_ovochi_int[firstSlot + index] = 1;
        Effects.Play("gb_vegetables_correct");
    }
}
