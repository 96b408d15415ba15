namespace SleepyHouse.Engine;

/// <summary>The run's one ear. The component only marks it in a scene, since sound has no direction.</summary>
public sealed class AudioListener : Component
{
    private static readonly PerRun<float> _volume = new(() => 1);
    private static readonly PerRun<bool> _paused = new();

    /// <summary>The master volume, from 0 to 1.</summary>
    public static float Volume
    {
        get => _volume.Value;
        set => _volume.Value = AudioMixer.ClampVolume(value);
    }

    /// <summary>Holds every source where it is, except those that ignore the listener's pause.</summary>
    public static bool Paused
    {
        get => _paused.Value;
        set => _paused.Value = value;
    }
}
