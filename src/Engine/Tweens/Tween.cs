namespace SleepyHouse.Engine;

/// <summary>One change of a value over time, made by <see cref="Tweens"/>. Its settings chain.</summary>
public sealed class Tween
{
    // Rounding must not push a tween of whole frames into the next one.
    private const double Tolerance = 1e-5;

    private readonly float _duration;
    private readonly Action<float>? _write;
    private Ease _ease = Ease.Out;
    private double _elapsed;
    private bool _unscaled;
    private bool _yoyo;
    private Action? _completed;

    internal Tween(SceneObject? target, float duration, Action<float>? write) =>
        (Target, _duration, _write) = (target, duration, write);

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    internal SceneObject? Target { get; }

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Goes on while game time stands still.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        _unscaled = unscaled;
        return this;
    }

    /// <summary>Runs out and back until it is killed.</summary>
    public Tween Yoyo()
    {
        _yoyo = _duration > 0;
        return this;
    }

    public Tween OnComplete(Action? completed)
    {
        _completed += completed;
        return this;
    }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Stops it where it is; it does not complete.</summary>
    public void Kill() => IsAlive = false;

    internal void Advance()
    {
        _elapsed += _unscaled ? Clock.UnscaledDelta : Clock.Delta;
        if (_yoyo)
        {
            _write?.Invoke(_ease.At(1 - Math.Abs((float)(_elapsed / _duration % 2) - 1)));
        }
        else if (_elapsed < _duration - Tolerance)
        {
            _write?.Invoke(_ease.At((float)(_elapsed / _duration)));
        }
        else
        {
            Kill();
            _write?.Invoke(1);
            _completed?.Invoke();
        }
    }
}
