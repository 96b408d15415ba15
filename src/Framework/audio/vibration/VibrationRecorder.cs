namespace TAVI;

/// <summary>Stands in for the vibration plugin on a machine without a motor: it notes the latest calls.</summary>
public sealed class VibrationRecorder : IVibrationPlugin
{
    private const int Capacity = 100;

    private readonly Queue<string> _calls = [];

    /// <summary>Oldest first, such as "Vibrate(20)".</summary>
    public IReadOnlyCollection<string> Calls => _calls;

    public void Vibrate(long milliseconds) => Note(nameof(Vibrate), milliseconds);

    public void VibratePattern(long[] pattern) => Note(nameof(VibratePattern), pattern);

    public void Stop() => Note(nameof(Stop));

    private void Note(string method, params long[] arguments)
    {
        if (_calls.Count == Capacity)
            _calls.Dequeue();
        _calls.Enqueue($"{method}({string.Join(", ", arguments)})");
    }
}
