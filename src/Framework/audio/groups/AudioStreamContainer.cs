/*
 * Manages the voices of one sound group. A voice comes from GetEmpty, enters the pool through
 * BindStream and leaves it through UnbindStream, while OnPrepareNewSound makes room for a new
 * sound in a solo group. Searches and stops work on the pool and also question outside sources
 * through two events, whose listeners add to a shared counter. The volume and mute are read from
 * the preferences in the constructor and applied to the same pool.
 */
namespace TAVI;

/// <summary>A sound group: a pool of voices that share a volume, a mute and a solo rule.</summary>
public sealed partial class AudioStreamContainer
{
    private const int ManyVoices = 15;

    /// <summary>
    /// Names the group in logs and in its preference keys, so it should differ between groups.
    /// </summary>
    private readonly string stream_type_name;
    private readonly AudioGroupSettings group_settings;
    /// <summary>
    /// Holds busy and idle voices alike, so code that wants sounding ones must check playing.
    /// </summary>
    private readonly List<AudioStream> elements = [];
    private bool handle_time_scale;
    /// <summary>
    /// Starts from the settings but may be switched during the run, so read this and not
    /// group_settings.
    /// </summary>
    private bool solo_playing;

    public AudioStreamContainer(AudioGroupSettings group_settings, string name)
    {
        stream_type_name = name;
        this.group_settings = group_settings;
        solo_playing = group_settings.isSoloGroup;
        volume = AudioControllerBase.ReadVolume(settings_volume_pref + name);
        mute = Preferences.GetInt(settings_muted_pref + name) == 1;
        src_parent = new SceneObject($"[{name}] AudioSources");
        src_parent.KeepAcrossScenes();
    }

    /// <summary>
    /// Listeners report sounds that are not in the pool by raising the counter. A null name asks
    /// about any sound.
    /// </summary>
    public event CounterCallback? OnSoundPlayingRequest;

    /// <summary>
    /// Listeners stop their own matching sounds and may add to the counter. A null name means no
    /// particular sound.
    /// </summary>
    public event CounterCallback? OnStopSound;

    /// <summary>A new sound stops the group's other voices.</summary>
    public bool Solo
    {
        get => solo_playing;
        set => solo_playing = value;
    }

    /// <summary>The voices' pitch follows the speed of game time.</summary>
    public bool HandleTimeScale
    {
        get => handle_time_scale;
        set
        {
            handle_time_scale = value;
            // Setting each voice's own pitch again makes it work out the result under the new
            // rule; otherwise a sounding voice would keep its old pitch.
            foreach (var voice in elements)
                voice.SetPitch(voice.pitch_self);
        }
    }

    /// <summary>The persistent node that carries the pooled sources.</summary>
    internal SceneObject src_parent { get; }

    private string FailurePrefix => "Audio group " + stream_type_name;

    public bool IsMusicLike() => group_settings.isMusicLike;

    /// <summary>Stops every voice that has the sound anywhere in its sequence, and answers how many.</summary>
    public int StopSound(string? snd_name, float fade_duration = 0)
    {
        if (string.IsNullOrEmpty(snd_name))
            return 0;

        AudioControllerBase.LogMessage(FormattableString.Invariant($"StopSound {snd_name} with fade {fade_duration}"));
        var voices = elements.FindAll(voice => voice.IsPlayingClip(snd_name, searchInWholeSequence: true));
        voices.ForEach(voice => voice.Stop(fade_duration));
        // Outside sources add to the number of pooled voices: two voices here and one reported by
        // a listener give 3.
        return Ask(OnStopSound, snd_name, voices.Count);
    }

    public void StopSounds(float fade_duration = 0)
    {
        // The size of the whole pool, idle voices included, taken before stopping because stop
        // callbacks may change the pool.
        var count = elements.Count;
        BusyVoices().ForEach(voice => voice.Stop(fade_duration));
        Ask(OnStopSound, null, count);
    }

    [Obsolete("Use StopSounds.")]
    public void Release() => StopSounds();

    /// <summary>
    /// The pool is searched first, and outside sources are asked only when it has no match. A null
    /// or empty name is never playing.
    /// </summary>
    public bool IsSoundPlaying(string? snd_name, bool searchInWholeSequence = false) =>
        !string.IsNullOrEmpty(snd_name)
        && (FindVoice(snd_name, searchInWholeSequence) is not null || Ask(OnSoundPlayingRequest, snd_name, 0) > 0);

    public bool IsSoundPlayingAny() => elements.Exists(voice => voice.playing) || Ask(OnSoundPlayingRequest, null, 0) > 0;

    public PlayingSound? GetPlaying(string? snd_name) =>
        !string.IsNullOrEmpty(snd_name) && FindVoice(snd_name, wholeSequence: true) is { } voice ? new(voice) : null;

    /// <summary>
    /// The pool is copied at the call, so it may change while the caller iterates. Whether a voice
    /// is playing is tested as the iteration reaches it.
    /// </summary>
    public IEnumerable<PlayingSound> GetAllPlaying() =>
        elements.ToArray().Where(voice => voice.playing).Select(voice => new PlayingSound(voice));

    /// <summary>An idle pooled voice, or a new one. The pool never shrinks.</summary>
    public AudioStream GetEmpty()
    {
        // Being idle is not enough: a voice on a source outside src_parent, such as one given by a
        // caller, must not be handed out for other sounds.
        if (elements.Find(voice => !voice.playing && voice.IsAttachedTo(src_parent)) is { } idle)
            return idle;

        AudioControllerBase.LogMessage("Creating new stream on group " + stream_type_name);
        // The crowding report is for the editor, and a new voice is made all the same, so the
        // limit never blocks a sound.
        if (Utils.isEditor && elements.Count > ManyVoices)
            ReportCrowding();
        return new AudioStream(src_parent.Add(new AudioSource()), this);
    }

    /// <summary>Applies the solo rule. A voice whose end somebody waits for is spared.</summary>
    public void OnPrepareNewSound()
    {
        if (!solo_playing)
            return;

        var count = elements.Count;
        foreach (var voice in BusyVoices())
        {
            // With two busy voices, one of them with an OnComplete, the other is stopped and this
            // one plays on beside the new sound. Stopping it would cut short what its listener
            // waits for.
            if (voice.OnComplete is null)
            {
                voice.Stop(0);
                continue;
            }

            count--;
            AudioControllerBase.LogMessage(
                $"[{stream_type_name}] Sound {voice.GetClipName()} cannot be stopped due to SOLO playback, "
                + "as it has listeners for OnComplete.",
                error: true);
        }

        Ask(OnStopSound, null, count);
    }

    /// <summary>
    /// The only place that adds to the pool; a voice that is not bound here gets no group volume,
    /// mute or stop.
    /// </summary>
    public void BindStream(AudioStream stream) => elements.Add(stream);

    public void UnbindStream(AudioStream stream) => elements.Remove(stream);

    // A copy, since stopping a voice runs callbacks that may start or unbind others.
    private List<AudioStream> BusyVoices() => elements.FindAll(voice => voice.playing);

    // Scripts poll this every frame, so it makes no closure.
    private AudioStream? FindVoice(string name, bool wholeSequence)
    {
        // Returns the first match in the order of binding, so with overlapping copies of a sound
        // the earliest bound voice is found.
        foreach (var voice in elements)
        {
            if (voice.IsPlayingClip(name, wholeSequence))
                return voice;
        }

        return null;
    }

    /// <summary>
    /// Without listeners the counter comes back as it was given. When a listener throws, the
    /// failure is logged, the listeners after it are not asked, and what was counted so far is
    /// still returned, so a faulty listener cannot break stopping or searching.
    /// </summary>
    private int Ask(CounterCallback? outsideSources, string? name, int counter)
    {
        try
        {
            outsideSources?.Invoke(name, ref counter);
        }
        catch (Exception failure)
        {
            Utils.LogException(failure, FailurePrefix);
        }

        return counter;
    }

    private void ReportCrowding() => AudioControllerBase.LogMessage(
        $"Too many [{elements.Count}] sound streams are created for {stream_type_name} group.\n"
        + "It is recommended to take measures to reduce their number.\nList active streams now:\n"
        + string.Concat(elements.Select((voice, index) => $"{index}. {voice.GetClipName()}\n")),
        error: true);
}
