namespace SleepyHouse.Engine;

/// <summary>Game time and unscaled time, in seconds since launch. Both move only when the run steps.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of every frame in unscaled time.</summary>
    public const float UnscaledDelta = 1f / StepsPerSecond;

    private static readonly PerRun<State> _state = new(() => new());

    public static long Frame => _state.Value.Frame;
    public static float Time => (float)PreciseTime;
    public static float UnscaledTime => (float)PreciseUnscaledTime;

    /// <summary>The length of this frame in game time.</summary>
    public static float Delta => _state.Value.Delta;

    /// <summary>How fast game time runs from the next frame on; 0 stops it.</summary>
    public static float TimeScale
    {
        get => _state.Value.Scale;
        set => _state.Value.Scale = Math.Max(0, value);
    }

    internal static double PreciseTime => _state.Value.ScaledFrames / StepsPerSecond;
    internal static double PreciseUnscaledTime => (double)Frame / StepsPerSecond;

    internal static void Advance()
    {
        var state = _state.Value;
        state.Frame++;
        state.ScaledFrames += state.Scale;
        state.Delta = UnscaledDelta * state.Scale;
    }

    private sealed class State
    {
        public long Frame;
        public double ScaledFrames;
        public float Delta = UnscaledDelta;
        public float Scale = 1;
    }
}
