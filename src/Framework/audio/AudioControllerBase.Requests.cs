/*
 * Turns clips or sound names into AudioHandler requests, which the caller adjusts and then starts.
 * A single name is looked up directly, while several go through Queue, which separates sounds from
 * pauses. PlayMusic and PlayVoice go one step further and start the request through StartOnce.
 * Input with nothing to play ends in Refuse, which still returns a request.
 */
using System.Globalization;

namespace TAVI;

public abstract partial class AudioControllerBase
{
    /// <summary>Among sound names, this prefix and a number of seconds make a pause: "||0.5".</summary>
    public const string PAUSE = "||";

    /// <summary>A request for these clips, one after the other. Nothing sounds until it is started.</summary>
    public static AudioHandler Play(params AudioClip?[]? clip) =>
        clip is { Length: > 0 } ? new AudioHandler(clip) : Refuse("ArgumentNull - AudioClips can not be empty!");

    /// <summary>A request for these sounds and pauses, one after the other. Nothing sounds until it is started.</summary>
    public static AudioHandler Play(params string[]? sound) => sound switch
    {
        null or [] => Refuse("ArgumentNull - Audio clip names can not be empty!"),
        [var name] => new AudioHandler(GetSound(name) is { } clip ? [clip] : []),
        _ => Queue(sound),
    };

    /// <summary>
    /// The pick is made here, not at the start, so the request holds one sound and looping it
    /// repeats that same one.
    /// </summary>
    public static AudioHandler PlayRandom(params string[] sound) => Play(Utils.GetRandomElement(sound));

    public static AudioHandler PlayRandom(params AudioClip[] clip) => Play(Utils.GetRandomElement(clip));

    public static PlayingSound PlayMusic(string name, float volume = 1, bool loop = true) =>
        StartOnce(Play(name).LikeMusic(), volume, loop);

    public static PlayingSound PlayMusic(AudioClip clip, float volume = 1, bool loop = true) =>
        StartOnce(Play(clip).LikeMusic(), volume, loop);

    public static PlayingSound PlayVoice(string snd_name, float volume_override = 1, bool loop = false) =>
        StartOnce(Play(snd_name).LikeVoice(), volume_override, loop);

    /// <summary>
    /// Duplicates are refused before Start, unlike in a plain Play request, where the caller
    /// decides.
    /// </summary>
    private static PlayingSound StartOnce(AudioHandler request, float volume, bool loop) =>
        request.Volume(volume).AllowDuplicate(false).Loop(loop).Start();

    /// <summary>
    /// Each pause entry is the wait before the clip of the same index, and one extra entry may
    /// follow the last clip. For "||0.5", "a", "||1", "||2", "b", "||1" the clips are a and b and
    /// the pauses 0.5, 3 and 1.
    /// </summary>
    private static AudioHandler Queue(string[] names)
    {
        var clips = new List<AudioClip>();
        var pauses = new List<float>();
        var pending = 0f;
        foreach (var name in names)
        {
            if (name.StartsWith(PAUSE, StringComparison.Ordinal))
            {
                // Added up, so neighbouring pauses join. A name without a sound leaves the sum
                // alone, and the wait passes to the next sound found.
                pending += ReadSeconds(name[PAUSE.Length..]);
            }
            else if (GetSound(name) is { } clip)
            {
                clips.Add(clip);
                pauses.Add(pending);
                pending = 0;
            }
        }

        if (clips.Count == 0)
            return Refuse("No sound was found for a queue! Sound Names: " + string.Join(", ", names));
        if (pending > 0)
            pauses.Add(pending);
        return new AudioHandler([.. clips]).Intervals([.. pauses]);
    }

    /// <summary>
    /// The invariant culture makes "0.5" read the same on a device that writes decimals with a
    /// comma. Text that is no finite number counts as no pause.
    /// </summary>
    private static float ReadSeconds(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && float.IsFinite(seconds)
            ? seconds
            : 0;

    /// <summary>
    /// The empty request lets callers go on chaining calls without a null check. The reason is
    /// logged even when audio debugging is off.
    /// </summary>
    private static AudioHandler Refuse(string reason)
    {
        LogMessage(reason, error: true);
        return new AudioHandler([]);
    }
}
