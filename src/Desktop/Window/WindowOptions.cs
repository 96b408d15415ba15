namespace SleepyHouse.Desktop;

/// <summary>How a <see cref="GameWindow"/> opens.</summary>
public sealed record WindowOptions
{
    public const int LeastWidth = 320;
    public const int LeastHeight = 240;

    public bool Fullscreen { get; init; }

    /// <summary>In the desktop's own units; null for 1280x720, adapted to the display.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Null for the user's usual folders; a chosen one holds the cache as well.</summary>
    public string? DataFolder { get; init; }

    public DevicePlatform Platform { get; init; }
}
