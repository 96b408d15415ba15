namespace SleepyHouse.Items;

/// <summary>A piece of the pirate costume. The boot keeps its cupboard open for as long as it is held.</summary>
public sealed class Drag_Element_Kostum() : DragItem(restingOrder: 0)
{
    protected override SceneObject Halo => ZizeRoom_Controller.Instance.halo4;

    protected override void OnPress()
    {
        Effects.Play("j_correct_items");
        base.OnPress();
        ReportHeld(true);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        ReportHeld(false);
    }

    private void ReportHeld(bool held)
    {
        if (statusMove && Owner.Name == "kostyum2")
            ZizeRoom_Controller.Instance.status_opened_dor = !held;
    }
}
