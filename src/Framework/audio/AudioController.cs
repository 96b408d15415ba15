namespace TAVI;

/// <summary>The audio service as the game speaks to it, with the groups named by <see cref="StreamGroup"/>.</summary>
public sealed partial class AudioController : AudioControllerBase
{
    /// <summary>Plays a sound at once. It may overlap itself.</summary>
    public static PlayingSound PlaySound(
        string snd_name, StreamGroup group = StreamGroup.FX, float volume_override = 1, bool loop = false) =>
        Prepare(Play(snd_name), group, volume_override, loop).Start();

    public static PlayingSound PlaySound(
        AudioClip clip, StreamGroup group = StreamGroup.FX, float volume_override = 1, bool loop = false) =>
        Prepare(Play(clip), group, volume_override, loop).Start();

    /// <summary>Plays the sounds in turn, each of them, the first too, after <paramref name="interval"/> seconds.</summary>
    public static PlayingSound PlaySound(
        string[] snd_name, StreamGroup group = StreamGroup.FX, float interval = 0,
        float volume_override = 1, bool loop = false) =>
        Prepare(Spaced(snd_name, interval), group, volume_override, loop).Start();

    public static PlayingSound PlaySound(
        AudioClip?[] clips, StreamGroup group, float[]? intervals, float volume_override = 1, bool loop = false) =>
        Prepare(Play(clips).Intervals(intervals), group, volume_override, loop).Start();

    /// <summary>Stops the sound at once and answers how many voices played it.</summary>
    public static int StopSound(string snd_name, StreamGroup group) => GetGroup(group).StopSound(snd_name);

    public static bool IsSoundPlaying(string snd_name, StreamGroup group) => GetGroup(group).IsSoundPlaying(snd_name);

    public static AudioStreamContainer GetGroup(StreamGroup group) => groups[(int)group];

    public static float GetGroupVolume(StreamGroup group) => GetGroup(group).Volume;

    /// <summary>Holds for this run only.</summary>
    public static void SetStreamsVolume(StreamGroup group, float volume) => GetGroup(group).Volume = volume;

    public static void MuteStreams(StreamGroup group, bool param, bool save_settings) =>
        GetGroup(group).Mute(param, save_settings);

    public static void Release(StreamGroup group) => GetGroup(group).StopSounds();

    private static AudioHandler Prepare(AudioHandler request, StreamGroup group, float volume, bool loop) =>
        request.Group(group).Volume(volume).Loop(loop);

    private static AudioHandler Spaced(string[] names, float interval) =>
        interval > 0 ? Play(names).AddIntervals([.. Enumerable.Repeat(interval, names.Length)]) : Play(names);
}
