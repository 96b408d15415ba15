using System.Numerics;

namespace SleepyHouse.Tests.Audio;

/// <summary>How a stretch of sound at the output's rate spreads over frequency.</summary>
internal static class Spectrum
{
    /// <summary>The energy above a frequency against the whole, in dB. The window leaks less than -90 dB far from a tone.</summary>
    public static double DecibelsAbove(ReadOnlySpan<float> sound, double hertz)
    {
        var bins = new Complex[sound.Length];
        for (var i = 0; i < bins.Length; i++)
        {
            var turn = 2 * Math.PI * i / bins.Length;
            var window = 0.35875 - (0.48829 * Math.Cos(turn)) + (0.14128 * Math.Cos(2 * turn)) - (0.01168 * Math.Cos(3 * turn));
            bins[i] = sound[i] * window;
        }

        Transform(bins);
        var (above, whole) = (0.0, 0.0);
        for (var bin = 0; bin <= bins.Length / 2; bin++)
        {
            var energy = bins[bin].Magnitude * bins[bin].Magnitude;
            whole += energy;
            if (bin * (double)AudioMixer.SampleRate / bins.Length >= hertz)
                above += energy;
        }

        return 10 * Math.Log10(above / whole);
    }

    // In place, over a power of two.
    private static void Transform(Complex[] values)
    {
        var n = values.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j |= bit;
            if (i < j)
                (values[i], values[j]) = (values[j], values[i]);
        }

        for (var length = 2; length <= n; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (var start = 0; start < n; start += length)
            {
                var w = Complex.One;
                for (var k = 0; k < length / 2; k++, w *= turn)
                {
                    var (even, odd) = (values[start + k], values[start + k + (length / 2)] * w);
                    (values[start + k], values[start + k + (length / 2)]) = (even + odd, even - odd);
                }
            }
        }
    }
}
