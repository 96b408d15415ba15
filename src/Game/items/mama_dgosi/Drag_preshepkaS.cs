namespace SleepyHouse.Items;

/// <summary>A loose clothes peg. While it is dragged, the first place on the line that lacks a peg blinks.</summary>
public sealed class Drag_preshepkaS() : DragItem(restingOrder: 6, liftedOrder: 6)
{
    public const float Scale = 0.7434316f;

    public required SceneObject halo_4 { get; init; }
    public required SceneObject halo_5 { get; init; }

    /// <summary>The peg that will hang at <see cref="halo_5"/>.</summary>
    public required SceneObject preshepka1 { get; init; }

    /// <summary>The peg that will hang at <see cref="halo_4"/>.</summary>
    public required SceneObject preshepka2 { get; init; }

    protected override SceneObject? Halo => !preshepka2.Renderer.Enabled ? halo_4 : !preshepka1.Renderer.Enabled ? halo_5 : null;

    protected override void SortResting() { }
}
