/*
 * Keeps the older static calls working by passing them on to the current ones. The volume and mute
 * calls only reorder or translate their arguments. The PlaySound overloads build a request with
 * Prepare and hand it to StartOn, which starts it on the given source and returns a number of
 * seconds instead of a PlayingSound.
 */
namespace TAVI;

public sealed partial class AudioController
{
    private const string UseRequests = "Build a request with Play(...) instead.";

    [Obsolete("Use SetStreamsVolume(group, volume).")]
    public static void SetStreamsVolume(float volume, StreamGroup group) => SetStreamsVolume(group, volume);

    /// <summary>
    /// The flag picks the groups by their music-like setting, so several groups may change at once.
    /// Nothing is stored.
    /// </summary>
    [Obsolete("Use SetMusicVolume or SetSoundsVolume.")]
    public static void SetStreamsVolume(float volume, bool is_music)
    {
        if (is_music)
            SetMusicVolume(volume, save_prefs: false);
        else
            SetSoundsVolume(volume, save_prefs: false);
    }

    [Obsolete("Use GetGroupVolume.")]
    public static float GetStreamVolume(StreamGroup group) => GetGroupVolume(group);

    /// <summary>
    /// The meaning is turned round on the way: true unmutes the music group and false mutes it, and
    /// the choice is stored.
    /// </summary>
    [Obsolete("Use MuteStreams.")]
    public static void EnableMusic(bool param) => MuteStreams(StreamGroup.MUSIC, !param, save_settings: true);

    /// <summary>
    /// The source has no default value, so a call that leaves it out binds to the overloads that
    /// return a PlayingSound.
    /// </summary>
    [Obsolete(UseRequests)]
    public static float PlaySound(
        string snd_name, AudioSource? custom_src, StreamGroup group,
        float volume_override = 1, bool loop = false, float pitch = 1, Action? on_complete = null) =>
        StartOn(custom_src, Prepare(Play(snd_name), group, volume_override, loop), pitch, on_complete);

    [Obsolete(UseRequests)]
    public static float PlaySound(
        AudioClip clip, AudioSource? custom_src, StreamGroup group,
        float volume_override = 1, bool loop = false, float pitch = 1, Action? on_complete = null) =>
        StartOn(custom_src, Prepare(Play(clip), group, volume_override, loop), pitch, on_complete);

    /// <summary>
    /// The interval goes before each name, the first included; zero or less adds no pauses.
    /// </summary>
    [Obsolete(UseRequests)]
    public static float PlaySound(
        string[] snd_name, AudioSource? custom_src, StreamGroup group, float interval,
        float volume_override = 1, bool loop = false, float pitch = 1, Action? on_complete = null) =>
        StartOn(custom_src, Prepare(Spaced(snd_name, interval), group, volume_override, loop), pitch, on_complete);

    [Obsolete(UseRequests)]
    public static float PlaySound(
        AudioClip?[] clips, AudioSource? custom_src, StreamGroup group, float[]? intervals,
        float volume_override = 1, bool loop = false, float pitch = 1, Action? on_complete = null) =>
        StartOn(custom_src, Prepare(Play(clips).Intervals(intervals), group, volume_override, loop), pitch, on_complete);

    /// <summary>
    /// Pitch and callback are set before Start so that they hold from the beginning. The time left
    /// is read straight after it.
    /// </summary>
    [Obsolete(UseRequests)]
    private static float StartOn(AudioSource? source, AudioHandler request, float pitch, Action? onComplete) =>
        request.Pitch(pitch).OnComplete(onComplete).Start(source).TimeLeft();
}
