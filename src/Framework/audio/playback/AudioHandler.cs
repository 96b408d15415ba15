namespace TAVI;

/// <summary>A request for a sound: chain its settings, then start it.</summary>
/// <remarks>While it plays, a setting either goes on to the playing voice or is refused with an error.</remarks>
public sealed partial class AudioHandler
{
    [AudioGroupIndex]
    private int stream_group_id = AudioGroupSettings.FX;
    private bool duplicates_allowed = true;
    private PlayingSound playingSound = PlayingSound.Empty;

    public AudioHandler(AudioClip?[] clips)
    {
        audio_clips = clips;
        if (Utils.isEditor && clips.Length > 0)
            _forgottenStartWatch = CoroutineHandler.Start(WarnIfDropped(new(this), Environment.StackTrace));
    }

    public bool isSoundStarted => playingSound.IsPlaying();

    internal AudioClip?[] audio_clips { get; }
    internal bool loop { get; private set; }
    internal float volume { get; private set; } = 1;
    internal bool ignore_pause { get; private set; }
    internal bool managed_call_stop { get; private set; } = true;
    internal int repeats { get; private set; }
    internal float pitch { get; private set; } = 1;
    internal float start_time { get; private set; }
    internal float[] intervals { get; private set; } = [];
    internal AudioMixerGroup? mixer_group { get; private set; }
    internal Action? complete_action { get; private set; }
    internal Action? stop_action { get; private set; }

    public bool Loop() => loop;

    public float Pitch() => pitch;

    public float Volume() => volume;

    public AudioHandler Group(int index) => SetBeforeStart("Group", () => stream_group_id = index);

    public AudioHandler LikeVoice() => Group(AudioGroupSettings.VOICE);

    public AudioHandler LikeMusic() => Group(AudioGroupSettings.MUSIC);

    /// <summary>A negative volume means the full one.</summary>
    public AudioHandler Volume(float volume) => Set(() => this.volume = volume < 0 ? 1 : volume, sound => sound.Volume(volume));

    /// <summary>With false, a voice of the group that already plays the sound is taken over instead.</summary>
    public AudioHandler AllowDuplicate(bool duplicates_allowed) =>
        SetBeforeStart("AllowDuplicate", () => this.duplicates_allowed = duplicates_allowed);

    public AudioHandler Loop(bool loop) => Loops(loop ? -1 : 0);

    /// <summary>How many times to play; a negative number means without end.</summary>
    public AudioHandler Loops(int repetitions) =>
        Set(() => (loop, repeats) = (repetitions < 0, repetitions), sound => sound.Loops(repetitions));

    public AudioHandler Pitch(float pitch) => Set(() => this.pitch = pitch, sound => sound.Pitch(pitch));

    /// <summary>The seconds of pause before each clip; one more is a pause after the last.</summary>
    public AudioHandler Intervals(params float[]? intervals) =>
        SetBeforeStart("Intervals", () => this.intervals = intervals ?? []);

    /// <summary>Lengthens the pauses, each by its counterpart.</summary>
    public AudioHandler AddIntervals(params float[]? intervals)
    {
        if (intervals is null or [])
            return this;
        var sums = this.intervals.Select((pause, i) => pause + intervals.ElementAtOrDefault(i));
        return Intervals(this.intervals is [] ? intervals : [.. sums]);
    }

    /// <summary>The sound plays on while the game is paused.</summary>
    public AudioHandler IgnorePause(bool ignore_pause) => SetBeforeStart("Ignore Pause", () => this.ignore_pause = ignore_pause);

    public AudioHandler StartTime(float start_time) => SetBeforeStart("StartTime", () => this.start_time = start_time);

    public AudioHandler MixerGroup(AudioMixerGroup? mixer_group) =>
        Set(() => this.mixer_group = mixer_group, sound => sound.MixerGroup(mixer_group));

    /// <summary>Called when the sound has played to its end, and not when it is stopped.</summary>
    public AudioHandler OnComplete(Action? complete_action) =>
        Set(() => this.complete_action += complete_action, sound => sound.OnComplete(complete_action));

    /// <summary>Called when the sound ends, for whatever reason.</summary>
    public AudioHandler OnStop(Action? stop_action) =>
        Set(() => this.stop_action += stop_action, sound => sound.OnStop(stop_action));

    [Obsolete("Sounds play on the pooled sources of their group.")]
    public AudioHandler Source(AudioSource? custom_source) => this;

    /// <summary>Nothing watches for the clip's end: its voice stays busy until it is stopped.</summary>
    public void DisableManagedStopCall() => managed_call_stop = false;

    public AudioHandler SetVolume(float volume) => Volume(volume);

    public AudioHandler SetLoop(bool loop) => Loop(loop);

    public AudioHandler SetPitch(float pitch) => Pitch(pitch);

    public AudioHandler SetIgnorePause(bool ignore_pause) => IgnorePause(ignore_pause);

    public AudioHandler SetIntervals(params float[]? intervals) => Intervals(intervals);

    public AudioHandler SetMixerGroup(AudioMixerGroup? mixer_group) => MixerGroup(mixer_group);

    private AudioHandler Set(Action store, Action<PlayingSound> forward)
    {
        if (isSoundStarted)
            forward(playingSound);
        else
            store();
        return this;
    }

    private AudioHandler SetBeforeStart(string setting, Action store) =>
        Set(store, _ => AudioControllerBase.LogMessage($"Can't be changed {setting} after start", error: true));
}
