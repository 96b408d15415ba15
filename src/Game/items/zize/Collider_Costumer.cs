namespace SleepyHouse.Items;

/// <summary>The area on Zize that takes the four pieces of his costume.</summary>
public sealed class Collider_Costumer : Component
{
    private const int DoneMarker = 2;

    /// <summary>"kostyum2", "sablya", "kostyum3" and "kostyum1".</summary>
    public required SceneObject[] Pieces { get; init; }

    /// <summary>The same pieces on his figure. The third, "kostyum3F", also marks a piece as done.</summary>
    public required SceneObject[] Worn { get; init; }

    protected override void OnTriggerEnter(SceneObject other)
    {
        var slot = Array.IndexOf(Pieces, other);
        if (slot < 0)
            return;
        var room = ZizeRoom_Controller.Instance;
        if (other == room.kostyum2)
        {
            Log.Info("ботинок из шкафа добавлен");
            room.status_opened_dor = true;
            room.door_right_down = false;
        }

        other.Hide();
        Worn[slot].Animator.Enabled = true;
        room.count_Added_Costumer++;
        room.On_Toy();
        room.halo4.Hide();
        room.Mas_Cost_Elem[slot] = Worn[DoneMarker];
    }
}
