namespace SleepyHouse.Engine;

/// <summary>A component of the interface: its object lies below a canvas and has an anchored rect.</summary>
public abstract class Widget : Component
{
    private AnchoredRect? _area;

    /// <summary>The rect of its object, which gets one if it has none.</summary>
    public AnchoredRect Area => _area ??= Owner.TryGet<AnchoredRect>() ?? Owner.Add(new AnchoredRect());

    protected internal override void OnWake() => _ = Area;
}
