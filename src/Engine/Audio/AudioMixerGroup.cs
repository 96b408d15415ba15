namespace SleepyHouse.Engine;

/// <summary>A volume control shared by the sources that are routed through it.</summary>
public sealed class AudioMixerGroup
{
    public float Volume { get; set => field = AudioMixer.ClampVolume(value); } = 1;
}
