using System.Diagnostics;

namespace SleepyHouse.Playtest;

/// <summary>Durations counted in narrow bands, so that keeping them adds nothing to the memory being measured.</summary>
internal sealed class Samples
{
    private const double BandRatio = 1.01;

    private readonly SortedDictionary<int, int> _bands = [];

    public double Median => Percentile(50);

    public void Add(TimeSpan duration)
    {
        var band = (int)Math.Round(Math.Log(Math.Max(duration.TotalMilliseconds, 1e-4), BandRatio));
        _bands[band] = _bands.GetValueOrDefault(band) + 1;
    }

    public void Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        Add(Stopwatch.GetElapsedTime(start));
    }

    /// <summary>In milliseconds.</summary>
    public double Percentile(double percent)
    {
        var toPass = _bands.Values.Sum() * percent / 100;
        return Math.Pow(BandRatio, _bands.FirstOrDefault(band => (toPass -= band.Value) <= 0).Key);
    }
}
