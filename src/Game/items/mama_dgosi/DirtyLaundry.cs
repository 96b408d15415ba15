namespace SleepyHouse.Items;

/// <summary>A garment for the wash. It lies crumpled, and hangs straight while it is carried.</summary>
/// <param name="stain">Its picture where it lies.</param>
/// <param name="cursor">Its picture in the hand.</param>
public abstract class DirtyLaundry(SceneObject stain, SceneObject cursor) : DragItem(Order)
{
    public const int Order = -22;

    protected override void OnDrag()
    {
        Mercanie_halo_2.Instance.Start_Merc();
        base.OnDrag();
    }

    protected override void OnRelease()
    {
        Mercanie_halo_2.Instance.Stop_Merc();
        base.OnRelease();
    }

    protected override void Lift()
    {
        stain.Renderer.Enabled = false;
        cursor.Show();
        base.Lift();
    }

    protected override void Settle()
    {
        stain.Renderer.Enabled = true;
        cursor.Hide();
        base.Settle();
    }
}
