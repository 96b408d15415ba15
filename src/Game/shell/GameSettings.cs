/*
 * Passes reads, writes and subscriptions straight on to the audio groups, Vibration and
 * LocalizationManager, and keeps no copy of a setting itself. One mute serves sounds and music:
 * EnableMusic hands over to EnableSounds, and IsMusicEnabled to IsSoundsEnabled. The volumes, by
 * contrast, are separate for the FX and MUSIC groups. The setters for mute, volume and vibration
 * ask for the change to be saved.
 */
using TAVI;

namespace SleepyHouse.Shell;

/// <summary>The player's settings as the game sees them. Sounds and music share one switch.</summary>
public static class GameSettings
{
    public static event Action<float> OnMusicVolumeChanged
    {
        add => Music.OnGroupVolumeChanged += value;
        remove => Music.OnGroupVolumeChanged -= value;
    }

    public static event Action<float> OnSoundsVolumeChanged
    {
        add => Effects.OnGroupVolumeChanged += value;
        remove => Effects.OnGroupVolumeChanged -= value;
    }

    public static event Action<bool> OnVibroEnabled
    {
        add => Vibration.OnVibroEnabled += value;
        remove => Vibration.OnVibroEnabled -= value;
    }

    /// <summary>Never raised.</summary>
    public static event Action<bool> OnSoundsEnabled { add { } remove { } }

    /// <summary>Never raised.</summary>
    public static event Action<bool> OnMusicEnabled { add { } remove { } }

    private static AudioStreamContainer Effects => StreamGroup.FX.Container();
    private static AudioStreamContainer Music => StreamGroup.MUSIC.Container();

    public static bool IsVibroEnabled() => Vibration.IsEnabled();

    public static void EnableVibro(bool enabled) => Vibration.SetEnabled(enabled, save_settings: true);

    /// <summary>
    /// Asks the FX group alone: EnableSounds mutes or unmutes the streams together, so this one
    /// group answers for the whole switch.
    /// </summary>
    public static bool IsSoundsEnabled() => !Effects.IsMuted();

    public static bool IsMusicEnabled() => IsSoundsEnabled();

#pragma warning disable CS0618 // The switch is stored as the groups' mutes, which the master mute leaves alone.
    /// <summary>
    /// The flag is turned round on the way, since the audio side counts mutes: enabled = false
    /// mutes with true.
    /// </summary>
    public static void EnableSounds(bool enabled) => AudioControllerBase.MuteAllStreams(!enabled, save_prefs: true);
#pragma warning restore CS0618

    /// <summary>
    /// Turning the music off therefore silences the sounds too.
    /// </summary>
    public static void EnableMusic(bool enabled) => EnableSounds(enabled);

    public static float GetMusicVol() => Music.Volume;

    public static void SetMusicVol(float volume) => Music.SetVolume(volume, save_prefs: true);

    public static float GetSoundsVol() => Effects.Volume;

    public static void SetSoundsVol(float volume) => Effects.SetVolume(volume, save_prefs: true);

    public static Languages.Language GetCurrentLang() => LocalizationManager.GetLanguage();

    /// <summary>Does nothing: the language is changed through <see cref="Languages"/>.</summary>
    public static void SetCurrentLang(Languages.Language lang) { }
}
