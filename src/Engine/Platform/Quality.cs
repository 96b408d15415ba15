namespace SleepyHouse.Engine;

/// <summary>Graphics quality levels. A lower one rasterises pictures more coarsely, to save memory and loading time.</summary>
public static class Quality
{
    private const float CoarsestDensity = 0.5f;

    private static readonly PerRun<int> _level = new(() => Highest);

    public static IReadOnlyList<string> Names { get; } = ["Lowest", "Low", "Medium", "Good", "High", "Best"];

    /// <summary>An index into <see cref="Names"/>; a run starts at the highest.</summary>
    public static int Level
    {
        get => _level.Value;
        set => _level.Value = Math.Clamp(value, 0, Highest);
    }

    /// <summary>Texture pixels per screen pixel.</summary>
    internal static float Density => float.Lerp(CoarsestDensity, 1, (float)Level / Highest);

    private static int Highest => Names.Count - 1;
}
