using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace SleepyHouse.Engine;

/// <summary>
/// Brings a clip to another rate, block by block as it is decoded, through a windowed-sinc filter. The filter has fallen
/// by 80 dB where the slower rate's band ends, so the images of a clip's band stay out of the band above it.
/// </summary>
internal sealed class Resampler
{
    private const double Attenuation = 80;

    // The filter falls over the last tenth of the band; below that, the clip passes as it is.
    private const double Transition = 0.1;

    // The filter is tabled at this many offsets between two source frames, and taken between them along straight lines.
    private const int Phases = 256;

    // One filter serves every clip of the same two rates.
    private static readonly ConcurrentDictionary<(int From, int To), float[]> _kernels = [];

    private readonly int _fromRate;
    private readonly int _toRate;
    private readonly int _sourceFrames;
    private readonly int _frames;
    private readonly int _half;
    private readonly float[] _kernel;

    // Each channel on its own, with room for half the filter before and after it.
    private readonly float[][] _source;
    private int _added;
    private int _done;

    public Resampler(int fromRate, int toRate, int channels, int sourceFrames)
    {
        (_fromRate, _toRate, _sourceFrames) = (fromRate, toRate, sourceFrames);
        _frames = FramesAt(sourceFrames, fromRate, toRate);
        var band = Math.Min(fromRate, toRate) / 2.0;
        var fall = 2 * Math.PI * Transition * band / fromRate;
        _half = (int)Math.Ceiling((Attenuation - 7.95) / (2.285 * fall) / 2);
        var cutoff = (2 - Transition) * band / fromRate;
        _kernel = _kernels.GetOrAdd((fromRate, toRate), _ => Kernel(_half, cutoff));
        _source = [.. Enumerable.Range(0, channels).Select(_ => new float[sourceFrames + (2 * _half)])];
    }

    public static int FramesAt(int sourceFrames, int fromRate, int toRate) =>
        (int)Math.Round((double)sourceFrames * toRate / fromRate);

    /// <summary>Takes decoded frames, channels in turn, and writes every output frame that they complete.</summary>
    /// <returns>How many output frames are written.</returns>
    public int Add(ReadOnlySpan<float> samples, short[] output)
    {
        var channels = _source.Length;
        var frames = Math.Min(samples.Length / channels, _sourceFrames - _added);
        for (var frame = 0; frame < frames; frame++)
        {
            for (var channel = 0; channel < channels; channel++)
                _source[channel][_half + _added + frame] = samples[(frame * channels) + channel];
        }

        _added += frames;
        var end = _done;
        while (end < _frames && Before(end) + _half < _added)
            end++;
        Render(_done, end, output);
        return _done = end;
    }

    /// <summary>Writes the rest. Each end is filtered with the other beyond it, as a loop plays them; a clip played once
    /// begins and ends near silence, where that changes nothing that can be heard.</summary>
    public void Finish(short[] output)
    {
        foreach (var channel in _source)
        {
            for (var i = 0; i < _half; i++)
            {
                channel[i] = channel[_half + Wrap(i - _half)];
                channel[_half + _sourceFrames + i] = channel[_half + Wrap(_sourceFrames + i)];
            }
        }

        Render(_done, _frames, output);
        var start = 0;
        while (start < _done && Before(start) - _half + 1 < 0)
            start++;
        Render(0, start, output);
        _done = _frames;
    }

    private static float[] Kernel(int half, double cutoff)
    {
        const double Beta = 0.1102 * (Attenuation - 8.7);
        var taps = 2 * half;
        var peak = BesselI0(Beta);
        var kernel = new float[(Phases + 1) * taps];
        for (var phase = 0; phase <= Phases; phase++)
        {
            var row = kernel.AsSpan(phase * taps, taps);
            for (var tap = 0; tap < taps; tap++)
            {
                var distance = ((double)phase / Phases) + half - 1 - tap;
                var edge = distance / half;
                var window = Math.Abs(edge) < 1 ? BesselI0(Beta * Math.Sqrt(1 - (edge * edge))) / peak : 0;
                var x = Math.PI * cutoff * distance;
                row[tap] = (float)(cutoff * (x == 0 ? 1 : Math.Sin(x) / x) * window);
            }

            // Every offset passes a constant whole.
            var sum = 0f;
            foreach (var weight in row)
                sum += weight;
            foreach (ref var weight in row)
                weight /= sum;
        }

        return kernel;
    }

    private static double BesselI0(double x)
    {
        var (sum, term) = (1.0, 1.0);
        for (var k = 1; term > sum * 1e-12; k++)
        {
            term *= x * x / (4.0 * k * k);
            sum += term;
        }

        return sum;
    }

    private int Wrap(int frame) => ((frame % _sourceFrames) + _sourceFrames) % _sourceFrames;

    /// <summary>The source frame at or just before an output frame.</summary>
    private int Before(int frame) => (int)((long)frame * _fromRate / _toRate);

    private void Render(int first, int end, short[] output)
    {
        var taps = 2 * _half;
        var channels = _source.Length;
        for (var frame = first; frame < end; frame++)
        {
            var position = (long)frame * _fromRate;
            var offset = (double)(position % _toRate) / _toRate * Phases;
            var phase = (int)offset;
            var along = (float)(offset - phase);
            var from = (int)(position / _toRate) + 1;
            for (var channel = 0; channel < channels; channel++)
            {
                var source = _source[channel].AsSpan(from, taps);
                var sample = Dot(_kernel.AsSpan(phase * taps, taps), source);
                if (along > 0)
                    sample += along * (Dot(_kernel.AsSpan((phase + 1) * taps, taps), source) - sample);
                output[(frame * channels) + channel] = ClipSamples.Quantize(sample);
            }
        }
    }

    private static float Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        var wideA = MemoryMarshal.Cast<float, Vector<float>>(a);
        var wideB = MemoryMarshal.Cast<float, Vector<float>>(b);
        var sums = Vector<float>.Zero;
        for (var i = 0; i < wideA.Length; i++)
            sums += wideA[i] * wideB[i];
        var sum = Vector.Sum(sums);
        for (var i = wideA.Length * Vector<float>.Count; i < a.Length; i++)
            sum += a[i] * b[i];
        return sum;
    }
}
