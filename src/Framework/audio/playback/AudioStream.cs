/*
 * Plays a request on one audio source and makes sure its end is reported once. Play copies the
 * request's settings and callbacks, then starts either a single clip, watched by a monitor
 * routine, or a sequence that runs itself. Both report a natural end through CompleteStream, which
 * goes through Stop and then calls the completion callback. Stop alone is the interrupted end and
 * drops that callback. The playing flag guards both, so a second call does nothing.
 */
using System.Diagnostics.CodeAnalysis;

namespace TAVI;

/// <summary>One voice of a sound group: an audio source that plays a clip or a sequence, and reports its end.</summary>
public sealed partial class AudioStream
{
    public const string wrongOnCompleteSubscribe =
        "You are trying to add a listener to the OnComplete event, while the sound is in the loop. "
        + "Under these conditions, the event will never be triggered.\n"
        + "You can use the Onstop event that will be triggered when sound is interrupted.\n"
        + "The subscription will still be successful if you are confident that you are doing.";

    private readonly AudioStreamContainer container;
    private Routine? sound_stop_monitor;

    public AudioStream(AudioSource src, AudioStreamContainer container)
    {
        this.src = src;
        this.container = container;
        src.PlayOnWake = false;
        container.BindStream(this);
    }

    public bool playing { get; private set; }
    public bool paused { get; private set; }

    internal AudioSource src { get; }
    internal AudioSequenceStream? sequence_playing { get; private set; }
    internal Action? OnComplete { get; set; }
    internal SafeEvent<Action> OnStop { get; set; } = new();
    internal bool IsPooled => IsAttachedTo(container.src_parent);

    /// <summary>True while the voice's source has not been destroyed.</summary>
    public static implicit operator bool([NotNullWhen(true)] AudioStream? stream) => stream is { src.Exists: true };

    /// <summary>Starts the request: its first clip alone, or all of it as a sequence.</summary>
    public PlayingSound Play(AudioHandler handler, bool firstOnly)
    {
        if (!src.Exists)
        {
            AudioControllerBase.LogMessage("Play is called on null AudioSource", error: true);
            return PlayingSound.Empty;
        }

        OnComplete = handler.complete_action;
        if (Utils.isEditor && handler.repeats < 0 && OnComplete is not null)
            AudioControllerBase.LogMessage(wrongOnCompleteSubscribe, error: true);
        OnStop = new SafeEvent<Action>(handler.stop_action);

        (playing, paused) = (true, false);
        // Set before SetPitch, which reads it to decide whether the time scale applies.
        src.IgnoreListenerPause = handler.ignore_pause;
        SetOutputMixerGroup(handler.mixer_group);
        SetPitch(handler.pitch);
        // Clears a mute left on the voice by an earlier sound; a muted group still silences the
        // source.
        SetMute(false);
        SetVolume(handler.volume);

        if (firstOnly)
            PlaySingle(handler);
        else
            PlaySequence(handler);
        // The handle attaches only to a voice that is already playing, and adds its own Release to
        // OnStop so that it lets go at the end.
        return new PlayingSound(this);
    }

    public void Stop()
    {
        // Also ends the recursion when a stop callback calls Stop again, since playing is cleared
        // before OnStop is raised.
        if (!playing)
            return;

        StopFade();
        sequence_playing?.Stop();
        sequence_playing = null;
        // A voice on a source from outside the group was bound in its constructor for this one
        // sound, so the group lets go of it here. Pooled voices stay bound.
        if (!IsPooled)
            container.UnbindStream(this);
        KillSoundStopMonitor();
        (playing, paused) = (false, false);

        if (src.Exists)
        {
            // Logged before the clip is cleared, because the message includes the clip's name.
            LogClip("Stopped");
            src.Stop();
            src.Clip = null;
        }
        else
        {
            AudioControllerBase.LogMessage("Stop is called on null AudioSource");
        }

        OnComplete = null;
        OnStop.InvokeAndClear();
    }

    /// <summary>Fades to silence, at the longest until the clip ends, and then stops.</summary>
    public void Stop(float fade_duration)
    {
        // A fade of 2 seconds with 0.5 left on the clip takes 0.5, so silence comes no later than
        // the end. A looping source has no such end and gets the whole fade.
        if (playing && src.Exists)
            SetSmoothVolume(src.Loop ? fade_duration : Math.Min(fade_duration, GetTimeLeft()), 0, Stop);
        else
            Stop();
    }

    /// <summary>The natural end: the stop callbacks run, then those for completion.</summary>
    public void CompleteStream()
    {
        if (!playing)
            return;

        // Taken before Stop, which sets OnComplete to null.
        var completed = OnComplete;
        LogClip("Completed");
        Stop();
        Utils.TryCall(completed, "Audio On Complete");
    }

    /// <summary>
    /// Starting it twice keeps the first routine, so there is never a second one to complete the
    /// voice.
    /// </summary>
    public void StartSoundStopMonitor() => sound_stop_monitor ??= CoroutineHandler.Start(CompleteAtEnd());

    public void KillSoundStopMonitor()
    {
        sound_stop_monitor?.Stop();
        sound_stop_monitor = null;
    }

    /// <summary>For a sequence this stays at its full length.</summary>
    public float GetTimeLeft()
    {
        if (!playing)
            return PlayingSound.ShortestWait;
        // A clip of 6 seconds at pitch 2 lasts 3; at position 2 it has played for 1 second, so 2
        // are left.
        return IsSequence() ? GetLength() : GetLength() - src.Time / Math.Abs(pitch_self);
    }

    /// <summary>
    /// A sequence's length was worked out when it was created, so later pitch changes don't alter
    /// it. Without a clip the result is 0.
    /// </summary>
    public float GetLength() => sequence_playing?.length ?? src.Clip?.Length / Math.Abs(pitch_self) ?? 0;

    public bool IsSequence() => sequence_playing is not null;

    public bool IsPlayingClip(string clip_name, bool searchInWholeSequence)
    {
        // The whole-sequence search also matches clips that are yet to come or already over;
        // otherwise only the clip now on the source counts.
        if (searchInWholeSequence && sequence_playing is not null)
            return sequence_playing.Contains(clip_name);
        return playing && clip_name.Equals(GetClipName(), StringComparison.OrdinalIgnoreCase);
    }

    public string GetClipName() => src is { Exists: true, Clip: { } clip } ? clip.Name : "";

    public bool IsAttachedTo(SceneObject node) => src.Exists && src.Owner == node;

    public void LogClip(string msg, bool error = false)
    {
        if (error || AudioControllerBase.IsDebugOn)
        {
            Action<string> write = error ? Log.Error : Log.Info;
            write($"Audio: {(src.Exists ? src.Owner.Name : "source is missing")} [{GetClipName()}] {msg}");
        }
    }

    private void PlaySingle(AudioHandler handler)
    {
        src.Loop = handler.loop;
        src.Clip = handler.audio_clips[0];
        // The clip has to be assigned first, as its length wraps the start time: 7 seconds into a
        // clip of 3 starts at 1. A start time that isn't positive, or a clip without length, gives
        // 0.
        src.Time = handler.start_time > 0 && src.Clip is { Length: > 0 } clip ? handler.start_time % clip.Length : 0;
        src.Play();
        // A looping clip has no end to wait for, and a request may switch the monitor off; such a
        // voice stays busy until Stop is called.
        if (!handler.loop && handler.managed_call_stop)
            StartSoundStopMonitor();
        LogClip("Play");
    }

    private void PlaySequence(AudioHandler handler)
    {
        src.Loop = false;
        src.Time = 0;
        // Stored before it is started, since the routine's steps use this voice, and IsSequence
        // and Stop rely on the field.
        sequence_playing = new AudioSequenceStream(this, handler);
        sequence_playing.Start();
        if (AudioControllerBase.IsDebugOn)
            AudioControllerBase.LogMessage("Playing sequence " + Utils.ConvertToString(handler.audio_clips));
    }

    private IEnumerator<Wait> CompleteAtEnd()
    {
        yield return new WaitForEndAudio(this);
        CompleteStream();
    }
}
