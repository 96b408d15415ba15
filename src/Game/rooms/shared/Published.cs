namespace SleepyHouse.Rooms;

/// <summary>A component that the other objects of its scene reach through <see cref="Instance"/>.</summary>
public abstract class Published<TSelf> : Component
    where TSelf : Published<TSelf>
{
    private static readonly PerRun<TSelf?> _instance = new();

    /// <summary>The one that woke last. It is not cleared when its scene ends.</summary>
    public static TSelf Instance => _instance.Value ?? throw new InvalidOperationException($"No {typeof(TSelf).Name} has woken.");

    protected override void OnWake() => _instance.Value = (TSelf)this;
}
