namespace SleepyHouse.Items;

/// <summary>The baby's pacifier. It lies above the rest of the room anyway, so it is not lifted.</summary>
public sealed class Soska() : DragItem(restingOrder: 6)
{
    protected override void Lift() { }
}
