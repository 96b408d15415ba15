namespace SleepyHouse.Playtest;

/// <summary>The device on which a play takes place.</summary>
public sealed record PlayOptions
{
    public DevicePlatform Platform { get; init; }
    public string Language { get; init; } = "English";
    public (int Width, int Height) Size { get; init; } = (1280, 720);
    public int Seed { get; init; } = 1;

    /// <summary>Plays in a real window, through its event queue and renderer.</summary>
    public bool InWindow { get; init; }

    /// <summary>Where to save a picture of each named moment.</summary>
    public string? ShotsFolder { get; init; }
}
