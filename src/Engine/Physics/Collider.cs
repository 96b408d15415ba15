namespace SleepyHouse.Engine;

/// <summary>An area that can be pressed, and that can enter or be a trigger. Its sizes scale with its object.</summary>
public abstract class Collider : Component
{
    private static readonly PerRun<List<Collider>> _all = new(() => []);
    private static readonly PerRun<(long Frame, Collider? Hit)> _lastCast = new();

    /// <summary>The colliders that are switched on.</summary>
    public static IReadOnlyList<Collider> All => _all.Value;

    public Vector2 Offset { get; set; }

    /// <summary>A drop area: it reports what enters it, and takes a press only where no other collider lies.</summary>
    public bool IsTrigger { get; set; }

    public abstract Shape Shape { get; }

    /// <summary>Where it was in the last trigger step, if it was switched on then.</summary>
    internal Vector2? LastCenter { get; set; }

    /// <summary>The point cast: of the colliders at a world point, the one whose object is drawn on top.</summary>
    public static Collider? At(Vector2 point)
    {
        Collider? best = null;
        foreach (var collider in _all.Value)
        {
            if (collider.Shape.Contains(point) && (best is null || collider.Rank().CompareTo(best.Rank()) >= 0))
                best = collider;
        }

        return best;
    }

    /// <summary>
    /// What the finger is on. Within the step of a press the answer stays the same,
    /// whatever the pressed object does about it.
    /// </summary>
    public static Collider? UnderPointer()
    {
        ref var cast = ref _lastCast.Value;
        if (cast.Frame != Clock.Frame)
            cast = (Clock.Frame, Camera.Main is null ? null : At(Pointer.WorldPosition));
        return cast.Hit;
    }

    protected internal override void OnEnabled() => _all.Value.Add(this);

    protected internal override void OnDisabled()
    {
        _all.Value.Remove(this);
        LastCenter = null;
    }

    private (bool, Depth) Rank() => (!IsTrigger, Renderer.DepthOf(Owner));
}
