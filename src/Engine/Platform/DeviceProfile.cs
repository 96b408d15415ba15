namespace SleepyHouse.Engine;

public enum DevicePlatform
{
    Desktop,
    Android,
    Ios,
    Editor,
}

public enum Reachability
{
    None = 0,
    Carrier = 1,
    LocalNetwork = 2,
}

public enum ScreenOrientation
{
    LandscapeLeft,
    LandscapeRight,
    Portrait,
    PortraitUpsideDown,
}

/// <summary>The machine that a run is on. As it stands it is a plain device that reports whatever it is given.</summary>
public class DeviceProfile
{
    public DevicePlatform Platform { get; init; }

    /// <summary>A build for developers, which says more in its log. The editor always is one.</summary>
    public bool IsDevelopmentBuild { get; init; }

    /// <summary>The English name of the user's language.</summary>
    public string Language { get; set; } = "English";

    public virtual Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    /// <summary>What no notch or rounded corner hides, in the window's pixels (y down); null for all of it.</summary>
    public Rect? SafeArea { get; set; }

    public ScreenOrientation Orientation { get; set; }

    /// <summary>The orientations to which the screen may turn by itself.</summary>
    public IReadOnlyList<ScreenOrientation> AllowedOrientations { get; set; } =
        [ScreenOrientation.LandscapeLeft, ScreenOrientation.LandscapeRight];

    public virtual int SleepTimeout { get; set; } = Device.SystemSleepTimeout;

    public virtual DeviceInfo Info { get; } = new("Headless", ProcessorCount: 1);

    /// <summary>The date and time at which a run starts.</summary>
    public DateTimeOffset LaunchTime { get; set; } = new(2025, 1, 15, 20, 0, 0, TimeSpan.Zero);

    public virtual DateTimeOffset Now => LaunchTime.AddSeconds(Clock.PreciseUnscaledTime);

    /// <summary>The addresses that the plain device was asked to open, the oldest first.</summary>
    public List<string> OpenedAddresses { get; } = [];

    /// <summary>Opens an address that <see cref="Device.OpenAddress"/> has checked.</summary>
    public virtual void Open(string address) => OpenedAddresses.Add(address);
}
