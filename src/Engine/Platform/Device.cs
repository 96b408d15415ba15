namespace SleepyHouse.Engine;

/// <summary>What the application may know and ask of the machine that it runs on.</summary>
public static class Device
{
    public const int NeverSleep = -1;
    public const int SystemSleepTimeout = -2;

    private static readonly string[] _openableSchemes = ["https", "market", "itms-apps"];
    private static readonly PerRun<bool> _quitRequested = new();

    public static DevicePlatform Platform => Profile.Platform;
    public static bool IsEditor => Platform == DevicePlatform.Editor;
    public static bool IsDevelopmentBuild => IsEditor || Profile.IsDevelopmentBuild;
    public static bool IsMobile => Platform is DevicePlatform.Android or DevicePlatform.Ios;

    /// <summary>The English name of the user's language, such as "Russian".</summary>
    public static string Language => Profile.Language;

    public static Reachability Reachability => Profile.Reachability;
    public static ScreenOrientation Orientation => Profile.Orientation;
    public static IReadOnlyList<ScreenOrientation> AllowedOrientations => Profile.AllowedOrientations;
    public static DeviceInfo Info => Profile.Info;

    /// <summary>The engine's version, for diagnostics.</summary>
    public static string EngineVersion => typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>The local date and time, with the offset of the device's time zone.</summary>
    public static DateTimeOffset Now => Profile.Now;

    /// <summary>The part of the screen that nothing hides, in screen pixels.</summary>
    public static Rect SafeArea
    {
        get
        {
            var area = Profile.SafeArea ?? Screen.Viewport;
            var (a, b) = (Screen.FromWindow(area.Min), Screen.FromWindow(area.Max));
            return Rect.Between(Vector2.Max(Vector2.Min(a, b), Vector2.Zero), Vector2.Min(Vector2.Max(a, b), Screen.Size));
        }
    }

    /// <summary>Idle seconds before the screen sleeps, <see cref="NeverSleep"/> or <see cref="SystemSleepTimeout"/>.</summary>
    public static int SleepTimeout
    {
        get => Profile.SleepTimeout;
        set => Profile.SleepTimeout = value;
    }

    public static bool IsQuitRequested => _quitRequested.Value;

    private static DeviceProfile Profile => Run.Current.Host.Device;

    /// <summary>Asks the host for an orderly quit after this frame.</summary>
    public static void Quit() => _quitRequested.Value = true;

    /// <summary>Opens an https address in the browser or a store address in the store. Anything else is refused.</summary>
    public static void OpenAddress(string address)
    {
        // Addresses can come from downloaded pages, and the system would just as readily open a local program.
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri)
            && _openableSchemes.Contains(uri.Scheme)
            && !address.Any(letter => char.IsControl(letter) || char.IsWhiteSpace(letter) || letter == '"'))
        {
            Profile.Open(address);
        }
        else
        {
            Log.Warning($"Refused to open \"{address}\": it is not an https or store address.");
        }
    }
}
