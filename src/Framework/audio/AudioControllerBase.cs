using System.Globalization;

namespace TAVI;

/// <summary>The audio service: the master volume and what is done to all sound groups at once.</summary>
public abstract partial class AudioControllerBase
{
    public const string main_volume_settings_pref = "TAVIMainVolume";

    private const float AdvertsSilentBelow = 0.01f;
    private const float FullVolume = 1;

    // The advert state is told last, since its listeners may well ask this service something.
    private static readonly PerRun<Service> _service = new(() => new(), service => MuteAdvertsAt(service.MasterVolume));

    protected static AudioStreamContainer[] groups => _service.Value.Groups;

    internal static bool IsDebugOn => TAVISettings.settings.audio_controller_debug;

    private static string logTag => Utils.LogTag("Audio", "#9200E1");

    public static AudioStreamContainer GetGroup(int index) => groups[index];

    public static IReadOnlyList<AudioStreamContainer> GetGroups() => groups;

    /// <summary>Null when the settings have no groups at all.</summary>
    public static IEnumerable<AudioStreamContainer>? GetGroups(bool music_like) =>
        groups.Length == 0 ? null : groups.Where(group => group.IsMusicLike() == music_like);

    /// <summary>A stored volume. One that is no number in range, which no setter stores, is damage: set back to full.</summary>
    internal static float ReadVolume(string key)
    {
        if (!Preferences.HasKey(key))
            return FullVolume;

        // One of another kind reads as full, and the store says so.
        var stored = Preferences.GetFloat(key, FullVolume);
        if (AudioMixer.ClampVolume(stored) != stored)
        {
            var shown = float.IsNaN(stored) ? "no number" : stored.ToString(CultureInfo.InvariantCulture);
            Log.Warning(logTag + $"The stored volume {key} is {shown}, so it is set back to full.");
            stored = FullVolume;
        }

        // Storing what is heard mends any damage, and changes nothing where there is none.
        Preferences.SetFloat(key, stored);
        NextFrameCall.SavePrefs();
        return stored;
    }

    public static float GetVolume() => _service.Value.MasterVolume;

    public static void SetVolume(float volume, bool save_prefs = true)
    {
        volume = AudioMixer.ClampVolume(volume);
        _service.Value.MasterVolume = volume;
        if (!save_prefs)
            return;
        Preferences.SetFloat(main_volume_settings_pref, volume);
        NextFrameCall.SavePrefs();
        MuteAdvertsAt(volume);
    }

    public static void Mute(bool main_mute, bool save_prefs = true) => SetVolume(main_mute ? 0 : 1, save_prefs);

    public static bool IsMuted() => GetVolume() == 0;

    public static void Pause(bool param) => _service.Value.Paused = param;

    public static bool IsPaused() => _service.Value.Paused;

    public static void SetSoundsVolume(float volume, bool save_prefs = true) =>
        SetVolumes(music_like: false, volume, save_prefs);

    public static void SetMusicVolume(float volume, bool save_prefs = true) => SetVolumes(music_like: true, volume, save_prefs);

    [Obsolete("Use Mute, or mute single groups.")]
    public static void MuteAllStreams(bool mute, bool save_prefs = true)
    {
        foreach (var group in groups)
            group.Mute(mute, save_prefs);
    }

    [Obsolete("Use Mute, or mute single groups.")]
    public static void EnableSounds(bool enable, bool save_prefs = true) => MuteAllStreams(!enable, save_prefs);

    public static bool IsEnabledSounds() => !IsMuted() && groups.Any(group => !group.IsMuted());

    /// <summary>Stops the sound in every group and answers how many voices played it.</summary>
    public static int StopSound(string snd_name, float fade_duration = 0) =>
        groups.Sum(group => group.StopSound(snd_name, fade_duration));

    public static void Release(bool leave_music)
    {
        foreach (var group in groups)
        {
            if (!(leave_music && group.IsMusicLike()))
                group.StopSounds();
        }
    }

    public static bool IsSoundPlaying(string snd_name, bool searchInWholeSequence = false) =>
        groups.Any(group => group.IsSoundPlaying(snd_name, searchInWholeSequence));

    public static AudioClip? GetSound(string snd_name) => LocalizationManager.GetSound(snd_name);

    /// <summary>False while a scene change keeps new sounds from starting.</summary>
    public static bool IsValidPlay() => _service.Value.IsGateOpen();

    /// <summary>Whether a scene change stops the sounds and holds back new ones, as it does at first.</summary>
    public static void ReleaseOnChangeScene(bool enabled) => _service.Value.FollowSceneChanges(enabled);

    public static void LogMessage(string msg, bool error = false)
    {
        if (error)
            Log.Error(logTag + msg);
        else if (IsDebugOn)
            Log.Info(logTag + msg);
    }

    private static void MuteAdvertsAt(float volume) => AdsInterop.muteSounds = volume < AdvertsSilentBelow;

    private static void SetVolumes(bool music_like, float volume, bool save_prefs)
    {
        foreach (var group in GetGroups(music_like) ?? [])
            group.SetVolume(volume, save_prefs);
    }
}
