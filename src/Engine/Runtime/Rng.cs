namespace SleepyHouse.Engine;

/// <summary>The run's random numbers: the same seed gives the same run.</summary>
public static class Rng
{
    private static readonly PerRun<Random> _source = new(() => new Random(Run.Current.Host.Seed));

    /// <summary>A real from 0 to 1.</summary>
    public static float Value => _source.Value.NextSingle();

    /// <summary>An integer from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => _source.Value.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        _source.Value.NextBytes(bytes);
        return new Guid(bytes);
    }
}
