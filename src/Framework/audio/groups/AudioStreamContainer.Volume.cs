/*
 * Holds a group's volume and mute, stores them on request and passes changes to the voices and
 * then to outside listeners. The volume field is kept without the fixed multiplier, which is
 * applied when a value is announced. A change takes effect at once, or through the Fade routine,
 * which moves the field step by step and announces each step.
 */
namespace TAVI;

public sealed partial class AudioStreamContainer
{
    public const string settings_volume_pref = "tavigroupvolume";
    public const string settings_muted_pref = "tavigroupmuted";

    private const float FadeStepSeconds = 0.2f;

    // Rounding must not leave a sliver of volume over for one more step.
    private const float FadeRounding = 1e-6f;

    private float volume;
    private bool mute;
    private Routine? fadeVolumeAction;
    private SafeEvent<Action<bool>> groupMuted = new();

    /// <summary>Raised with the group's volume times its fixed multiplier.</summary>
    public event Action<float>? OnGroupVolumeChanged;

    public event Action<bool> OnGroupMuted
    {
        add => groupMuted += value;
        remove => groupMuted -= value;
    }

    /// <summary>Setting it holds for this run only.</summary>
    public float Volume
    {
        get => volume;
        set => SetVolume(value, save_prefs: false);
    }

    public float VolumeMultiplierForStreams() => volume * group_settings.volume_multiplier;

    /// <summary>
    /// The field is set after the announcement, so a listener that reads Volume meanwhile still
    /// gets the old value. That is why the product is worked out from the parameter.
    /// </summary>
    public void SetVolume(float volume, bool save_prefs)
    {
        volume = AudioMixer.ClampVolume(volume);
        if (save_prefs)
            StoreVolume(volume);
        Announce(volume * group_settings.volume_multiplier);
        this.volume = volume;
    }

    /// <summary>Fades in real time, so it goes on while the game is paused.</summary>
    public void SetVolume(float volume, float duration, bool save_prefs)
    {
        if (duration <= 0)
        {
            SetVolume(volume, save_prefs);
            return;
        }

        volume = AudioMixer.ClampVolume(volume);
        // The target is stored as the fade begins, so a run that ends midway still starts next
        // time from the wanted volume.
        if (save_prefs)
            StoreVolume(volume);
        // Two fades running together would pull the volume towards different targets.
        fadeVolumeAction?.Stop();
        fadeVolumeAction = CoroutineHandler.Start(Fade(volume, duration));
    }

    public bool IsMuted() => mute;

    public void Mute(bool param, bool save_prefs)
    {
        mute = param;
        if (save_prefs)
        {
            // The group's name completes the key, and the constructor reads the value back as
            // muted when it is 1. Renaming a group therefore loses its stored mute and volume.
            Preferences.SetInt(settings_muted_pref + stream_type_name, param ? 1 : 0);
            NextFrameCall.SavePrefs();
        }

        // Each voice is given its own mute flag again so that it can work out its state anew; the
        // group's flag is already set by then.
        foreach (var voice in elements)
            voice.SetMute(voice.mute_self);
        groupMuted.Invoke(param);
    }

    private IEnumerator<Wait> Fade(float target, float duration)
    {
        // The change per step, not per second. From 1 to 0 in one second it is just over 0.2, so
        // five steps, 0.2 s apart, reach the target.
        var step = Math.Abs(volume - target) / duration * FadeStepSeconds + FadeRounding;
        // The exact comparison relies on Towards landing on the target instead of passing it.
        while (volume != target)
        {
            volume = volume.Towards(target, step);
            Announce(VolumeMultiplierForStreams());
            yield return Wait.RealSeconds(FadeStepSeconds);
        }

        fadeVolumeAction = null;
    }

    private void StoreVolume(float value)
    {
        Preferences.SetFloat(settings_volume_pref + stream_type_name, value);
        NextFrameCall.SavePrefs();
    }

    /// <summary>
    /// Expects a volume that already includes the multiplier, and leaves the volume field alone.
    /// </summary>
    private void Announce(float effectiveVolume)
    {
        foreach (var voice in elements)
            voice.OnGroupVolume(effectiveVolume);
        Utils.TryCall(() => OnGroupVolumeChanged?.Invoke(effectiveVolume), FailurePrefix);
    }
}
