using NVorbis;

namespace SleepyHouse.Engine;

/// <summary>
/// The samples of a clip at the output's rate. They are decoded on a worker thread and can be played while they still
/// arrive.
/// </summary>
internal sealed class ClipSamples
{
    private readonly short[] _samples;
    private readonly int _channels;
    private volatile int _framesReady;

    public ClipSamples(string file, OggHeader header)
    {
        _channels = header.Channels;
        Frames = Resampler.FramesAt(header.Frames, header.SampleRate, AudioMixer.SampleRate);
        _samples = new short[Frames * _channels];
        Decoding = Task.Run(() => Decode(file, header));
    }

    public int Frames { get; }

    public int FramesReady => _framesReady;

    public Task Decoding { get; }

    /// <summary>The left and right sample of a frame, from -1 to 1.</summary>
    public Vector2 this[int frame] =>
        new Vector2(_samples[frame * _channels], _samples[((frame + 1) * _channels) - 1]) / short.MaxValue;

    /// <summary>A sample from -1 to 1 as it is kept.</summary>
    public static short Quantize(float sample) => (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue);

    private void Decode(string file, OggHeader header)
    {
        try
        {
            using var reader = new VorbisReader(file);
            var resampler = header.SampleRate == AudioMixer.SampleRate
                ? null
                : new Resampler(header.SampleRate, AudioMixer.SampleRate, _channels, header.Frames);
            var block = new float[4096];
            var written = 0;
            while (reader.ReadSamples(block, 0, block.Length) is > 0 and var count)
            {
                var samples = block.AsSpan(0, count);
                if (resampler is not null)
                {
                    _framesReady = resampler.Add(samples, _samples);
                    continue;
                }

                foreach (var sample in samples[..Math.Min(count, _samples.Length - written)])
                    _samples[written++] = Quantize(sample);
                _framesReady = written / _channels;
            }

            resampler?.Finish(_samples);
        }
        finally
        {
            // Whatever could not be decoded plays as silence, so that the sound still ends on time.
            _framesReady = Frames;
        }
    }
}
