namespace SleepyHouse.Tests;

/// <summary>A run without a window, on a data folder of its own, with the means to step it and touch it.</summary>
public sealed class TestRun : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("sleepy-house-");

    public TestRun(AppDefinition? app = null, Func<Host, Host>? configure = null)
    {
        var host = new Host { DataFolder = _folder.FullName, LogSink = Entries.Add };
        Run = new Run(app ?? new AppDefinition(), configure?.Invoke(host) ?? host);
    }

    public Run Run { get; private set; }
    public List<LogEntry> Entries { get; } = [];
    public IEnumerable<string> Errors => Entries.Where(entry => entry.IsError).Select(entry => entry.Message);

    /// <summary>Quits and launches again on the same stored data.</summary>
    public void Restart()
    {
        Run.Dispose();
        Run = new Run(Run.App, Run.Host);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Run.Step();
    }

    public void Advance(float seconds) => Step((int)MathF.Round(seconds * Clock.StepsPerSecond));

    public void StepUntil(Func<bool> condition, float seconds = 10)
    {
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < seconds * Clock.StepsPerSecond, $"Still waiting after {seconds} s. {string.Join("; ", Errors)}");
            Run.Step();
        }
    }

    /// <summary>Steps at about the pace of the wall clock, for work outside the frames, such as a download.</summary>
    public void WaitUntil(Func<bool> condition, float seconds = 30) =>
        StepUntil(() => SpinWait.SpinUntil(condition, 1000 / Clock.StepsPerSecond), seconds);

    /// <summary>Puts the finger down at a screen point and steps once.</summary>
    public void Press(Vector2 point)
    {
        Run.Input.PointerDown(Screen.ToWindow(point));
        Step();
    }

    public void MoveTo(Vector2 point)
    {
        Run.Input.PointerMove(Screen.ToWindow(point));
        Step();
    }

    public void Release()
    {
        Run.Input.ReleasePointer();
        Step();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void PressKey(Key key)
    {
        Run.Input.KeyDown(key);
        Step();
    }

    public void Dispose()
    {
        Run.Dispose();
        _folder.Delete(recursive: true);
    }
}
