using System.Diagnostics;

namespace SleepyHouse.Playtest;

/// <summary>Launches the game and gives it one finger. Time passes only inside these calls. Points are screen pixels.</summary>
public sealed class Child : IDisposable
{
    // In screen heights per second: a deliberate drag.
    private const float FingerSpeed = 0.8f;

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("sleepy-house-");
    private readonly CutLines _cutLines = new();
    private readonly NarratorLines _narrator = new();
    private LogEntry? _error;
    private Vector2 _finger;
    private int _shots;
    private float _interruptAt = float.PositiveInfinity;
    private (string Item, string Target)? _held;

    public Child(PlayOptions options)
    {
        Options = options;
        Display = options.InWindow
            ? new WindowDisplay(options, _data.FullName, Hear)
            : new NoDisplay(options, _data.FullName, Hear);
    }

    /// <summary>Raised after each frame with the time that the game took over it.</summary>
    public event Action<TimeSpan>? Stepped;

    public PlayOptions Options { get; }
    public IDisplay Display { get; }
    public int Touches { get; private set; }

    /// <summary>The narrator's lines that ended early.</summary>
    public IReadOnlyList<string> CutLines => _cutLines.Found;

    /// <summary>The narrator's lines in the order in which they started.</summary>
    public IReadOnlyList<string> LinesStarted => _narrator.Started;

    /// <summary>Lets one frame pass, and fails if anything has logged an error.</summary>
    public void Step()
    {
        var start = Stopwatch.GetTimestamp();
        Display.Step();
        Stepped?.Invoke(Stopwatch.GetElapsedTime(start));
        _cutLines.Listen();
        _narrator.Listen();
        if (_held is var (item, target) && Sight.Shows(item) && Sight.Shows(target)
            && Sight.LitHalos.FirstOrDefault(lit => !lit.Area.Contains(Sight.CenterOf(target))).Halo is { } astray)
            throw new PlayFailure($"the halo \"{astray.Name}\" lies off \"{target}\", where \"{item}\" belongs");
        if (_error is { } error)
            throw new PlayFailure($"the game logged an error: {error.Message}\n{error.StackTrace}".TrimEnd());
        if (Clock.UnscaledTime >= _interruptAt)
            throw new OperationCanceledException();
    }

    /// <summary>Plays, but breaks off after that many seconds, wherever the finger is.</summary>
    public void Interrupt(Action play, float after)
    {
        _interruptAt = Clock.UnscaledTime + after;
        try
        {
            play();
        }
        catch (OperationCanceledException)
        {
            Display.PointerUp(Screen.ToWindow(_finger));
        }
        finally
        {
            _interruptAt = float.PositiveInfinity;
        }
    }

    public void Wait(float seconds) => WaitUntil(() => false, seconds);

    /// <summary>False if the time ran out first.</summary>
    public bool WaitUntil(Func<bool> condition, float seconds)
    {
        for (var frame = 0; frame < seconds * Clock.StepsPerSecond; frame++)
        {
            if (condition())
                return true;
            Step();
        }

        return condition();
    }

    public void Press(Vector2 point)
    {
        Touches++;
        _finger = point;
        Display.PointerMove(Screen.ToWindow(point));
        Display.PointerDown(Screen.ToWindow(point));
        Step();
    }

    /// <summary>Puts the finger on the named object, failing if it cannot be reached.</summary>
    public void Press(string name)
    {
        var (point, obstacle) = Sight.Reach(name);
        Press(point ?? throw new PlayFailure($"\"{name}\" {obstacle}"));
    }

    /// <summary>Slides the finger there in a straight line.</summary>
    public void MoveTo(Vector2 point, float speed = FingerSpeed)
    {
        while (_finger != point)
        {
            _finger = _finger.Towards(point, speed * Screen.Height * Clock.UnscaledDelta);
            Display.PointerMove(Screen.ToWindow(_finger));
            Step();
        }
    }

    public void Release()
    {
        Display.PointerUp(Screen.ToWindow(_finger));
        Step();
    }

    public void Tap(string name)
    {
        Press(name);
        Wait(0.08f);
        Release();
    }

    /// <summary>Drags straight to the target, rests there until the item has caught up, and lets go.</summary>
    /// <param name="belongs">The item belongs there, so that any halo lit while it is in hand must lie over the target.</param>
    public void Drag(string item, string target, string? moment = null, bool belongs = false)
    {
        var goal = Sight.CenterOf(target);
        Press(item);

        _held = belongs ? (item, target) : null;
        try
        {
            MoveTo(Vector2.Lerp(_finger, goal, 0.5f));
            if (moment is not null)
                Shoot(moment);
            MoveTo(goal);
            WaitUntil(() => !Sight.Shows(item), 0.8f);
        }
        finally
        {
            _held = null;
        }

        Release();
    }

    public void PressKey(Key key)
    {
        Display.KeyDown(key);
        Step();
    }

    /// <summary>Saves a picture of this moment, if pictures were asked for.</summary>
    public void Shoot(string moment)
    {
        if (Options.ShotsFolder is not { } folder)
            return;
        using var shot = Display.Screenshot();
        Screenshot.Save(shot, Path.Combine(folder, $"{++_shots:000}-{SceneDirector.Active.Name}-{moment}.png"));
    }

    public void Dispose()
    {
        Display.Dispose();
        _data.Delete(recursive: true);
    }

    private void Hear(LogEntry entry) => _error ??= entry.IsError ? entry : null;
}
