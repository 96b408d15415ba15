namespace SleepyHouse.Desktop;

/// <summary>Times the logic steps: 60 a second on every display. A slow machine catches up a few, then slows down.</summary>
public sealed class FramePacer(TimeProvider time)
{
    public const int MostStepsPerFrame = 4;

    private readonly long _start = time.GetTimestamp();
    private double _nextStep;

    /// <summary>Zero when a step is due.</summary>
    public TimeSpan UntilNextStep => TimeSpan.FromSeconds(Math.Max(0, _nextStep - Now) / Clock.StepsPerSecond);

    // In steps since the start.
    private double Now => time.GetElapsedTime(_start).TotalSeconds * Clock.StepsPerSecond;

    /// <summary>The number of steps to run now. What is owed beyond the limit is forgiven.</summary>
    public int TakeDueSteps()
    {
        var now = Now;
        var due = Math.Floor(now - _nextStep) + 1;
        _nextStep = due > MostStepsPerFrame ? now + 1 : _nextStep + Math.Max(0, due);
        return (int)Math.Clamp(due, 0, MostStepsPerFrame);
    }
}
