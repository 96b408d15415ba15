namespace SleepyHouse.Engine;

/// <summary>The moments of a frame at which routines go on.</summary>
internal enum FramePhase
{
    Update,
    FixedStep,
    EndOfFrame,
}

/// <summary>What a routine yields. Yielding the same value again starts a full new wait.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>The next trigger step; there is none while game time stands still.</summary>
    public static Wait FixedStep => new() { Phase = FramePhase.FixedStep };

    public static Wait EndOfFrame => new() { Phase = FramePhase.EndOfFrame };

    /// <summary>The steps given to <see cref="For(IEnumerator{Wait})"/>, if this is such a wait.</summary>
    public IEnumerator<Wait>? Steps { get; private init; }

    /// <summary>The question given to <see cref="Until"/>, if this is such a wait.</summary>
    public Func<bool>? Condition { get; private init; }

    internal FramePhase Phase { get; private init; }
    internal float Duration { get; private init; }
    internal bool IsUnscaled { get; private init; }

    /// <summary>Seconds of game time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsUnscaled = true };

    /// <summary>Asks once a frame, from the next one on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Waits for another routine to end.</summary>
    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    /// <summary>Runs these steps in place, the first at once, and goes on when they are through.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Steps = steps };
}
