namespace SleepyHouse.Engine;

/// <summary>Everything a run takes from the world outside: a window supplies one, and so does a test.</summary>
public sealed record Host
{
    public static string PackagedAssets { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public required string DataFolder { get; init; }

    /// <summary>Where resources are looked for; the first folder that has one wins.</summary>
    public IReadOnlyList<string> AssetFolders { get; init; } = [PackagedAssets];

    public int Seed { get; init; }
    public int WindowWidth { get; init; } = 1280;
    public int WindowHeight { get; init; } = 720;

    /// <summary>Hears every log entry, from before the first start-up routine.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}
