using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace SleepyHouse.Desktop;

/// <summary>The computer that the window is on.</summary>
internal sealed class DesktopDevice : DeviceProfile
{
    // Asking the system lists its network interfaces, which is too slow for every frame.
    private const int NetworkCheckMilliseconds = 2000;

    private long _nextNetworkCheck;
    private DeviceInfo? _info;

    public DesktopDevice() => Language = SystemLanguage.Detect();

    public static string UsualDataFolder =>
        Path.Combine(SpecialFolder(Environment.SpecialFolder.LocalApplicationData), "SleepyHouse");

    /// <summary>Apart from the settings, where the system and the user expect what may be deleted at any time.</summary>
    public static string UsualCacheFolder => Path.Combine(SystemCacheFolder(), "SleepyHouse");

    public override DateTimeOffset Now => DateTimeOffset.Now;

    public override DeviceInfo Info =>
        _info ??= new(RuntimeInformation.OSDescription, Environment.ProcessorCount, ProcessorMegahertz(), SDL_GetSystemRAM());

    public override Reachability Reachability
    {
        get
        {
            if (Environment.TickCount64 >= _nextNetworkCheck)
            {
                _nextNetworkCheck = Environment.TickCount64 + NetworkCheckMilliseconds;
                base.Reachability = IsConnected() ? Reachability.LocalNetwork : Reachability.None;
            }

            return base.Reachability;
        }
    }

    /// <summary>A desktop can only keep its screen awake or leave it to the user's own setting.</summary>
    public override int SleepTimeout
    {
        set
        {
            base.SleepTimeout = value;
            _ = value == Device.NeverSleep ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    public override void Open(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Warning($"Cannot open {address}: {SDL_GetError()}");
    }

    private static string SpecialFolder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);

    // The runtime names no folder for caches, so each system's own custom is followed.
    private static string SystemCacheFolder()
    {
        if (OperatingSystem.IsWindows())
            return Path.GetTempPath();
        var home = SpecialFolder(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Caches");
        var chosen = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        return chosen is not null && Path.IsPathFullyQualified(chosen) ? chosen : Path.Combine(home, ".cache");
    }

    private static bool IsConnected()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }

    // Only some systems tell.
    private static int ProcessorMegahertz()
    {
        const string report = "/proc/cpuinfo";
        var line = File.Exists(report) ? File.ReadLines(report).FirstOrDefault(text => text.StartsWith("cpu MHz")) : null;
        return float.TryParse(line?.Split(':')[^1], CultureInfo.InvariantCulture, out var megahertz) ? (int)megahertz : 0;
    }
}
