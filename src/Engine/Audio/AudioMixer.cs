using System.Runtime.InteropServices;

namespace SleepyHouse.Engine;

/// <summary>Sums the playing sounds for an output, which pulls them from any thread. Without one, nothing is decoded.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    private readonly List<Voice> _voices = [];
    private readonly PeakLimiter _limiter = new();
    private readonly Lock _lock = new();

    /// <summary>Fills <paramref name="samples"/> with what comes next: left and right in turn, never beyond -1 dBFS.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(frames))
                    _voices.RemoveAt(i);
            }
        }

        // Reads come one at a time from the output: the limiter needs no lock, and a sound being added need not wait for it.
        _limiter.Process(frames);
    }

    /// <summary>A volume as it is heard: from 0 to 1, and silence for no number.</summary>
    public static float ClampVolume(float volume) => float.IsNaN(volume) ? 0 : Math.Clamp(volume, 0, 1);

    internal void Add(Voice voice)
    {
        lock (_lock)
            _voices.Add(voice);
    }
}
