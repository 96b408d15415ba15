namespace SleepyHouse.Engine;

/// <summary>
/// Keeps the sum of the voices under a ceiling. It looks a little ahead, so that the gain is already down when a peak
/// comes, then holds and gives it back slowly: a fast return would be heard as pumping. Below the ceiling it only delays.
/// </summary>
internal sealed class PeakLimiter
{
    // -1.2 dBFS leaves a little room under -1 dBFS for the device's own conversion.
    public const float Ceiling = 0.871f;

    // 1.5 ms: the gain goes down along a straight line over this many frames, which does not click.
    public const int LookAhead = 64;
    private const int Window = LookAhead + 1;
    private const int HoldFrames = AudioMixer.SampleRate / 50;
    private static readonly float _releasePerFrame = 1f - MathF.Exp(-1f / (0.15f * AudioMixer.SampleRate));

    private readonly Vector2[] _delayed = new Vector2[LookAhead];

    // The smallest gain the next frames need, as a queue of rising gains (positions are frame counts). A push adds the
    // newest frame before the oldest leaves, so the ring holds one more than the window.
    private readonly long[] _minimumAt = new long[Window + 1];
    private readonly float[] _minimum = new float[Window + 1];
    private int _minimumFirst;
    private int _minimumCount;

    // The last minima, averaged into a ramp.
    private readonly float[] _minima = new float[Window];
    private double _minimaSum = Window;

    private long _frame;
    private float _gain = 1f;
    private int _held;

    // Frames in a row that needed no gain. Twice the window on, every minimum in it is 1 as well.
    private int _quiet;

    public PeakLimiter() => Array.Fill(_minima, 1f);

    /// <summary>Limits the frames in place; they come out <see cref="LookAhead"/> frames later.</summary>
    public void Process(Span<Vector2> frames)
    {
        if (PeakOf(frames) <= Ceiling && Rests())
        {
            Delay(frames);
            return;
        }

        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            var target = peak > Ceiling ? Ceiling / peak : 1f;
            Push(target);
            _quiet = target < 1f ? 0 : Math.Min(_quiet + 1, 2 * Window);

            var ramp = (float)(_minimaSum / Window);
            if (ramp < _gain)
                (_gain, _held) = (ramp, 0);
            else if (_held < HoldFrames)
                _held++;
            else
                _gain = MathF.Min(ramp, _gain + ((1f - _gain) * _releasePerFrame));

            var slot = (int)(_frame % LookAhead);
            var delayed = _delayed[slot];
            _delayed[slot] = frame;
            frame = Vector2.Clamp(delayed * _gain, new Vector2(-Ceiling), new Vector2(Ceiling));
            _frame++;
        }
    }

    /// <summary>Whether nothing is left to limit. The release only nears full gain, so its last hundredth of a decibel is
    /// given back at once, which nobody hears; the sum of the minima is reset from the drift of its additions.</summary>
    private bool Rests()
    {
        if (_quiet < 2 * Window || _gain < 0.999f)
            return false;
        (_gain, _minimaSum) = (1f, Window);
        return true;
    }

    private static float PeakOf(ReadOnlySpan<Vector2> frames)
    {
        var peak = Vector2.Zero;
        foreach (var frame in frames)
            peak = Vector2.Max(peak, Vector2.Abs(frame));
        return MathF.Max(peak.X, peak.Y);
    }

    /// <summary>At rest every gain is 1, so the frames only pass through the delay, and the window holds one 1.</summary>
    private void Delay(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var slot = (int)(_frame % LookAhead);
            (frame, _delayed[slot]) = (_delayed[slot], frame);
            _frame++;
        }

        (_minimumFirst, _minimumCount) = (0, 1);
        (_minimumAt[0], _minimum[0]) = (_frame - 1, 1f);
    }

    private void Push(float target)
    {
        var capacity = _minimum.Length;
        while (_minimumCount > 0 && _minimum[(_minimumFirst + _minimumCount - 1) % capacity] >= target)
            _minimumCount--;
        var last = (_minimumFirst + _minimumCount) % capacity;
        (_minimumAt[last], _minimum[last]) = (_frame, target);
        _minimumCount++;
        if (_minimumAt[_minimumFirst] <= _frame - Window)
        {
            _minimumFirst = (_minimumFirst + 1) % capacity;
            _minimumCount--;
        }

        // The minimum over the window that ends here covers the frame that leaves the delay now.
        var slot = (int)(_frame % Window);
        _minimaSum += _minimum[_minimumFirst] - _minima[slot];
        _minima[slot] = _minimum[_minimumFirst];
    }
}
