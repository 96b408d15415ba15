namespace SleepyHouse.Engine;

/// <summary>One playing of a clip as the output hears it. The game sets its controls; the output's thread mixes it.</summary>
internal sealed class Voice(ClipSamples samples, double startTime)
{
    // A change of loudness takes up to 5 ms: a jump would click.
    private const float GainChangePerFrame = 200f / AudioMixer.SampleRate;

    private double _cursor = startTime * AudioMixer.SampleRate;
    private float? _gain;

    public Exception? DecodingFailure => samples.Decoding.Exception?.InnerException;

    public float Gain { get; set; }
    public float Pitch { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool Paused { get; set; }
    public bool Stopped { get; set; }

    public double SecondsLeft => (samples.Frames - _cursor) / AudioMixer.SampleRate;

    /// <summary>Adds the next frames to <paramref name="output"/>; false when there will be no more.</summary>
    public bool MixInto(Span<Vector2> output)
    {
        var held = Paused || Stopped;
        var target = held ? 0f : Gain;
        var gain = _gain ?? target;
        var ready = samples.FramesReady;

        foreach (ref var frame in output)
        {
            if (_cursor >= samples.Frames)
            {
                if (!Loop)
                    return false;
                _cursor %= samples.Frames;
            }

            if ((held && gain == 0f) || (ready < samples.Frames && _cursor + 3 >= ready))
                break;
            gain += Math.Clamp(target - gain, -GainChangePerFrame, GainChangePerFrame);
            frame += Interpolate() * gain;
            _cursor += Pitch;
        }

        _gain = gain;
        return !Stopped || (gain > 0f && ready == samples.Frames);
    }

    // The samples are at the output's rate already, so at pitch 1 this gives them as they are. At another pitch a cubic
    // curve through four frames fills in between them.
    private Vector2 Interpolate()
    {
        var index = (int)_cursor;
        var t = (float)(_cursor - index);
        var (a, b, c, d) = (At(index - 1), At(index), At(index + 1), At(index + 2));
        return b + (0.5f * t * (c - a + (t * ((2f * a) - (5f * b) + (4f * c) - d + (t * ((3f * (b - c)) + d - a))))));
    }

    private Vector2 At(int frame)
    {
        if ((uint)frame < (uint)samples.Frames)
            return samples[frame];
        return Loop ? samples[(frame + samples.Frames) % samples.Frames] : Vector2.Zero;
    }
}
