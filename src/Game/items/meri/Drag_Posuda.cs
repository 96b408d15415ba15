namespace SleepyHouse.Items;

/// <summary>A dirty dish. Its stain is a child, which stays just above it on either layer.</summary>
public sealed class Drag_Posuda(int restingOrder) : GalleyItem(restingOrder, haloNumber: 1)
{
    /// <summary>The name of the stain on a dish.</summary>
    public const string Stain = "dact";

    protected override void SortLifted()
    {
        base.SortLifted();
        SortStain();
    }

    protected override void SortResting()
    {
        base.SortResting();
        SortStain();
    }

    private void SortStain() => Owner.Child(Stain).Renderer.SortAt(Owner.Renderer.Layer, Owner.Renderer.Order + 1);
}
