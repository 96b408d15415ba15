using NVorbis;

namespace SleepyHouse.Engine;

/// <summary>The samples of a clip. They are decoded on a worker thread and can be played while they still arrive.</summary>
internal sealed class ClipSamples
{
    private readonly short[] _samples;
    private readonly int _channels;
    private volatile int _framesReady;

    public ClipSamples(string file, OggHeader header)
    {
        _channels = header.Channels;
        _samples = new short[header.Frames * _channels];
        SampleRate = header.SampleRate;
        Frames = header.Frames;
        Decoding = Task.Run(() => Decode(file));
    }

    public int SampleRate { get; }

    public int Frames { get; }

    public int FramesReady => _framesReady;

    public Task Decoding { get; }

    /// <summary>The left and right sample of a frame, from -1 to 1.</summary>
    public Vector2 this[int frame] =>
        new Vector2(_samples[frame * _channels], _samples[((frame + 1) * _channels) - 1]) / short.MaxValue;

    private void Decode(string file)
    {
        try
        {
            using var reader = new VorbisReader(file);
            var block = new float[4096];
            var written = 0;
            while (reader.ReadSamples(block, 0, Math.Min(block.Length, _samples.Length - written)) is > 0 and var count)
            {
                foreach (var sample in block.AsSpan(0, count))
                    _samples[written++] = (short)(Math.Clamp(sample, -1f, 1f) * short.MaxValue);
                _framesReady = written / _channels;
            }
        }
        finally
        {
            // Whatever could not be decoded plays as silence, so that the sound still ends on time.
            _framesReady = Frames;
        }
    }
}
