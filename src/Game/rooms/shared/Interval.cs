namespace SleepyHouse.Rooms;

/// <summary>
/// The clock behind hints and reminders. Until it is first restarted it counts from the application's launch,
/// so in a room it is due at once.
/// </summary>
public sealed class Interval(float seconds)
{
    public float Seconds { get; set; } = seconds;

    /// <summary>The game time of the last restart.</summary>
    public float Started { get; private set; }

    public void Restart() => Started = Clock.Time;

    /// <summary>True once the interval has passed, which also begins the next.</summary>
    public bool Elapsed()
    {
        if (Clock.Time <= Started + Seconds)
            return false;
        Restart();
        return true;
    }
}
