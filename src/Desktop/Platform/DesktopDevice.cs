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

    public static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "SleepyHouse");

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
