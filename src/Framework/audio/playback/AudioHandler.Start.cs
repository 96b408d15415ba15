/*
 * Turns a configured request into sound and keeps the handle in playingSound, through which later
 * settings reach the voice. The starting calls all end in InternalStart, which either finds
 * nothing to play, takes over a duplicate, starts a new voice or refuses. Playing and StartPhrase
 * keep a sound that is still going, while Start makes that choice afresh. In the editor a watch
 * waits for requests dropped unstarted, and InternalStart ends it.
 */
namespace TAVI;

public sealed partial class AudioHandler
{
    private const float RefusalStopDelay = 1;

    private readonly Routine? _forgottenStartWatch;

    private AudioStreamContainer Container => AudioControllerBase.GetGroup(stream_group_id);

    /// <summary>Seconds to wait for the sound, which is started if need be.</summary>
    public static implicit operator float(AudioHandler request) =>
        request.isSoundStarted ? request.playingSound.TimeLeft() : request.Start().Length();

    /// <summary>Starts the sound; every call starts it again.</summary>
    public PlayingSound Start() => InternalStart(null);

    public PlayingSound Play() => Start();

    [Obsolete("Sounds play on the pooled sources of their group.")]
    public PlayingSound Start(AudioSource? source) => InternalStart(source);

    [Obsolete("Sounds play on the pooled sources of their group.")]
    public PlayingSound Play(AudioSource? source) => InternalStart(source);

    /// <summary>Starts the sound unless it is playing.</summary>
    public PlayingSound Playing() => isSoundStarted ? playingSound : Start();

    public PlayingSound Wait() => Playing();

    /// <summary>Speaks with an animation that is switched on now and off at the end. Null when voices are muted.</summary>
    public PlayingSound? StartPhrase(Action<bool> animation_action)
    {
        // A group can no longer be set once the sound plays and would only log an error, so the
        // voice group is chosen before that.
        if (!isSoundStarted)
            LikeVoice();
        if (Container.IsMuted())
            return null;

        animation_action(true);
        return OnComplete(() => animation_action(false)).Playing();
    }

    /// <summary>Says that this request may well never be started.</summary>
    public void DisableWarning() => _forgottenStartWatch?.Stop();

    /// <summary>One pass through the clips, without the pause after the last.</summary>
    public float CalculateFullLength() =>
        PlayingSound.ShortestWait
        + intervals.Take(audio_clips.Length).Sum()
        + audio_clips.OfType<AudioClip>().Sum(clip => clip.Length / Math.Abs(pitch) + Clock.Delta);

    private PlayingSound InternalStart(AudioSource? source)
    {
        DisableWarning();
        // The request counts as not started until a new handle is assigned. After a refusal it
        // stays so, and further settings are stored instead of forwarded.
        playingSound = PlayingSound.Empty;
        var isAllowed = AudioControllerBase.IsValidPlay();
        // With no clips, the Empty handle defers both callbacks to the next frame, so a caller
        // waiting for completion still goes on. A refused start runs only stop_action, after
        // RefusalStopDelay.
        if (audio_clips.Length == 0)
            playingSound.OnComplete(complete_action).OnStop(stop_action);
        else if (isAllowed)
            playingSound = TakeOverDuplicate() ?? StartVoice(source);
        else if (stop_action is not null)
            this.Invoke(stop_action, RefusalStopDelay);
        return playingSound;
    }

    private PlayingSound? TakeOverDuplicate()
    {
        if (duplicates_allowed || Container.GetPlaying(audio_clips[0]?.Name) is not { } sound)
            return null;

        sound.OnComplete(complete_action).OnStop(stop_action).Volume(volume).Pitch(pitch).MixerGroup(mixer_group);
        return sound.IsSequence() ? sound.Loops(repeats) : sound.Loop(loop);
    }

    private PlayingSound StartVoice(AudioSource? source)
    {
        var group = Container;
        group.OnPrepareNewSound();
        var voice = source is { Exists: true } ? new AudioStream(source, group) : group.GetEmpty();
        // One clip with Loops(3) goes as a sequence, which counts the passes. With Loops(-1)
        // repeats is -1, so the clip plays singly and its source does the looping.
        var sound = voice.Play(this, firstOnly: audio_clips.Length <= 1 && repeats <= 1 && intervals.Length == 0);
        complete_action = null;
        return sound;
    }

    /// <summary>
    /// The reference is weak because a strong one would keep the request alive, and the wait for
    /// its collection would never end.
    /// </summary>
    private static IEnumerator<Wait> WarnIfDropped(WeakReference request, string start_call_stack)
    {
        yield return SleepyHouse.Engine.Wait.Until(() => !request.IsAlive);
        AudioControllerBase.LogMessage(
            "Sound won't be played because you did not call Start()\n" + start_call_stack, error: true);
    }
}
