namespace SleepyHouse.Engine;

/// <summary>Everything a run takes from the world outside: a window supplies one, and so does a test.</summary>
public sealed record Host
{
    public static string PackagedAssets { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public required string DataFolder { get; init; }

    /// <summary>For what can be made again. Unless set, one within the data folder, so a test leaves nothing elsewhere.</summary>
    public string CacheFolder { get => field ?? Path.Combine(DataFolder, "cache"); init; }

    /// <summary>Where resources are looked for; the first folder that has one wins.</summary>
    public IReadOnlyList<string> AssetFolders { get; init; } = [PackagedAssets];

    public int Seed { get; init; }
    public int WindowWidth { get; init; } = 1280;
    public int WindowHeight { get; init; } = 720;

    public DeviceProfile Device { get; init; } = new();

    /// <summary>Where sounds go to be heard. Without one they keep their pace in silence.</summary>
    public AudioMixer? Mixer { get; init; }

    /// <summary>Makes what carries the run's web requests, in place of the system's usual way.</summary>
    public Func<HttpMessageHandler>? HttpHandler { get; init; }

    /// <summary>How long a whole web request may take, by the wall clock.</summary>
    public TimeSpan HttpTimeLimit { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>Hears every log entry, from before the first start-up routine.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}
