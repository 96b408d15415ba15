using SkiaSharp;

namespace SleepyHouse.Desktop;

/// <summary>A run in a real window, with sound. A process has one at a time, and uses it from one thread.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int IconSize = 256;
    private const int SuspendedPollMilliseconds = 250;

    private readonly SdlWindow _window;
    private readonly SoundOutput? _sound;
    private readonly InputReader _input;
    private readonly FramePacer _pacer;
    private Task<SKBitmap?>? _icon;
    private Painter _painter;
    private long _repaintAtFrame = long.MaxValue;
    private long _presentedAt = TimeProvider.System.GetTimestamp();
    private bool _closed;

    /// <param name="configure">Changes the host before the run starts, for instance its seed or its log.</param>
    /// <exception cref="SdlException">There is no display, or no window can be opened on it.</exception>
    public GameWindow(AppDefinition app, WindowOptions options, Func<Host, Host>? configure = null)
    {
        var folders = options.DataFolder is { } chosen
            ? new Host { DataFolder = chosen }
            : new Host { DataFolder = DesktopDevice.UsualDataFolder, CacheFolder = DesktopDevice.UsualCacheFolder };
        ProcessTuning.Apply(folders.DataFolder, folders.CacheFolder);
        var firstArt = app.FirstArt.ConvertAll(folder => Sheet.ReadAhead(Path.Combine(Host.PackagedAssets, folder)));
        var size = SdlWindow.StartVideo(app, options);

        // Making the renderer takes a while, and the first pictures need only the window's pixels.
        PicturesAhead? ahead = null;
        _window = new SdlWindow(
            app, size, options.Fullscreen, pixels => ahead = PicturesAhead.Start(firstArt, pixels.Width, pixels.Height));
        _sound = SoundOutput.TryOpen();
        var host = folders with
        {
            Seed = Random.Shared.Next(),
            WindowWidth = _window.PixelSize.Width,
            WindowHeight = _window.PixelSize.Height,
            Device = new DesktopDevice { Platform = options.Platform, SafeArea = _window.SafeArea },
            Mixer = _sound?.Mixer,
            LogSink = ConsoleLog.Write,
        };
        Run = new Run(app, configure?.Invoke(host) ?? host);
        if (_sound is null)
            Log.Info("There is no sound device, so the game plays silently.");
        _icon = Task.Run(() => Sprite.TryLoad("icon")?.Rasterize(IconSize, IconSize));

        Post = new EventPoster(_window);
        _input = new InputReader(_window, Run.Input);
        _painter = new Painter(_window.Backend);
        _painter.TakeAhead(ahead!);
        _pacer = new FramePacer(TimeProvider.System);
    }

    public Run Run { get; }

    /// <summary>Lets a tool act as the user.</summary>
    public EventPoster Post { get; }

    /// <summary>False once the user has closed the window or the game has asked to quit.</summary>
    public bool IsOpen => !_closed && !Device.IsQuitRequested;

    /// <summary>While the window is minimised nothing steps, is drawn or sounds.</summary>
    public bool IsSuspended { get; private set; }

    internal SdlRenderBackend Backend => _window.Backend;

    /// <summary>Plays at 60 steps a second for as long as the window is open.</summary>
    public void Play(CancellationToken quit)
    {
        _window.Backend.WaitsForDisplay = true;
        while (IsOpen && !quit.IsCancellationRequested)
        {
            if (IsSuspended)
                SDL_WaitEventTimeout(null, SuspendedPollMilliseconds);
            else
                WaitForNextStep();
            Advance(_pacer.TakeDueSteps());
        }
    }

    /// <summary>Reads the events, runs exactly one step (none while suspended) and draws it.</summary>
    /// <param name="paced">First waits, if need be, so that calls in a row make no more than 60 steps a second.</param>
    /// <param name="drawn">False leaves the picture as it is.</param>
    public void StepFrame(bool paced = true, bool drawn = true)
    {
        _window.Backend.WaitsForDisplay = paced;
        if (paced)
            WaitForNextStep();
        _pacer.TakeDueSteps();
        Advance(1, drawn);
    }

    /// <summary>The present frame as this window draws it.</summary>
    public SKBitmap Screenshot()
    {
        _painter.DrawFrame();
        return _window.Backend.ReadPixels();
    }

    /// <summary>An orderly quit, which saves.</summary>
    public void Dispose()
    {
        _sound?.Dispose();
        _painter.Dispose();
        Run.Dispose();
        _window.Dispose();
    }

    private void WaitForNextStep()
    {
        while (_pacer.UntilNextStep is { Ticks: > 0 } wait)
            SDL_DelayNS((ulong)wait.TotalNanoseconds);
    }

    private void Advance(int steps, bool drawn = true)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
        if (IsSuspended || steps == 0)
            return;
        for (var i = 0; i < steps && !Device.IsQuitRequested; i++)
            Run.Step();
        if (drawn)
            Draw();
    }

    private void Draw()
    {
        // The first frame does not wait for the icon.
        if (_icon is { IsCompleted: true })
        {
            using var icon = _icon.Result;
            _icon = null;
            if (icon is not null)
                _window.SetIcon(icon);
        }

        if (Clock.Frame >= _repaintAtFrame)
        {
            _painter.Dispose();
            (_painter, _repaintAtFrame) = (new Painter(_window.Backend), long.MaxValue);
        }

        _painter.DrawFrame();
        _window.Backend.Present();
        MeasureFrame();
    }

    private void MeasureFrame()
    {
        var now = TimeProvider.System.GetTimestamp();
        var seconds = (float)TimeProvider.System.GetElapsedTime(_presentedAt, now).TotalSeconds;
        // Smoothed, since single frames jitter with the system's timer.
        (Run.DrawnFrameSeconds, _presentedAt) = (float.Lerp(Run.DrawnFrameSeconds, seconds, 0.1f), now);
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _closed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_SAFE_AREA_CHANGED:
                FollowWindowSize();
                break;
            // Lost textures, or only the layer that the last frame is kept in: either way all is drawn anew.
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET or SDL_EventType.SDL_EVENT_RENDER_TARGETS_RESET:
                _repaintAtFrame = Clock.Frame;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Suspend(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Suspend(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Run.NotifyFocused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _input.LetGo();
                Run.NotifyFocused(false);
                break;
            default:
                _input.Read(e);
                break;
        }
    }

    private void FollowWindowSize()
    {
        var (width, height) = _window.PixelSize;
        Run.Host.Device.SafeArea = _window.SafeArea;
        if (Screen.WindowSize == new Vector2(width, height))
            return;
        Screen.Resize(width, height);
    }

    private void Suspend(bool suspended)
    {
        if (IsSuspended == suspended)
            return;
        IsSuspended = suspended;
        _input.LetGo();
        _sound?.SetPaused(suspended);
        Run.NotifySuspended(suspended);

        // A minimised game is easily forgotten until the machine is switched off.
        if (suspended)
            Preferences.Save();
    }
}
