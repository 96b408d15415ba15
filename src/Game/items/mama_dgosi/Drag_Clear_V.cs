namespace SleepyHouse.Items;

/// <summary>A clean garment. It waits unseen over its twin in the drum, and replaces it when picked up.</summary>
public sealed class Drag_Clear_V(SceneObject twin) : DragItem(restingOrder: 6, liftedOrder: 6)
{
    // Caught on its way home, it may get there while it is still held.
    protected override void OnDrag()
    {
        if (!Owner.Renderer.Enabled)
            Lift();
        base.OnDrag();
    }

    protected override void Lift()
    {
        Visible_V_false();
        Log.Info("попал на вещь");
        Owner.Renderer.Enabled = true;
        base.Lift();
    }

    protected override void SortResting() { }

    protected override void Settle()
    {
        base.Settle();
        Owner.Renderer.Enabled = false;
        Visible_V_true();
    }

    private void Visible_V_false() => twin.Hide();

    private void Visible_V_true() => twin.Show();
}
