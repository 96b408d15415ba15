/*
 * Changes a voice while it sounds: volume, pitch, mute, loops, pause and fades. The voice's own
 * values are kept in the _self properties, and what reaches the source is combined with the
 * group's volume, mute and time scale. That lets the group's part be applied again without losing
 * the voice's own. A fade is a routine that calls SetVolume each frame, and at most one is held in
 * smooth_volume_change_action.
 */
namespace TAVI;

public sealed partial class AudioStream
{
    private Routine? smooth_volume_change_action;

    public bool mute_self { get; private set; }
    public float volume_self { get; private set; } = 1;
    public float pitch_self { get; private set; } = 1;

    public void SetVolume(float volume)
    {
        volume_self = volume;
        OnGroupVolume(container.VolumeMultiplierForStreams());
    }

    /// <summary>
    /// With volume_self 0.5 and a group multiplier of 0.8 the source gets 0.4, while volume_self
    /// stays 0.5.
    /// </summary>
    public void OnGroupVolume(float volume) => src.Volume = volume_self * volume;

    public void SetPitch(float pitch)
    {
        pitch_self = pitch;
        // A pitch of 1.5 at time scale 0.5 plays at 0.75. WaitForEndAudio passes pitch_self in
        // again at each check, so the source follows later changes of the time scale.
        src.Pitch = container.HandleTimeScale && !src.IgnoreListenerPause ? pitch * Clock.TimeScale : pitch;
    }

    public void SetMute(bool mute)
    {
        mute_self = mute;
        src.Mute = mute || container.IsMuted();
    }

    public void SetOutputMixerGroup(AudioMixerGroup? group) => src.MixerGroup = group;

    /// <summary>A negative number loops. A single clip that is already playing cannot count its passes.</summary>
    public void SetLoops(int repetitions)
    {
        // A sequence must not loop its source, or its current clip would never end and the next
        // would not come. It takes the number as passes left, while a single clip only gains or
        // loses the monitor that completes it.
        src.Loop = repetitions < 0 && !IsSequence();
        if (sequence_playing is not null)
            sequence_playing.repeats = repetitions;
        else if (src.Loop)
            KillSoundStopMonitor();
        else
            StartSoundStopMonitor();

        if (repetitions > 1 && !IsSequence())
        {
            LogClip(
                "Set repetitions not supported for started single play. Try set number of repetitions before Start playback.",
                error: true);
        }
    }

    public void Pause(bool pause)
    {
        if (!src.Exists || !playing)
        {
            var culprit = src.Exists ? "non-playing AudioStream" : "null AudioSource";
            AudioControllerBase.LogMessage("Pause is called on " + culprit, error: true);
            return;
        }

        paused = pause;
        if (pause)
            src.Pause();
        else
            src.Resume();
    }

    /// <summary>Fades the voice's own volume. A later fade or a stop ends it without its callback.</summary>
    public void SetSmoothVolume(float duration, float target, Action? callback)
    {
        StopFade();
        if (duration <= 0)
        {
            SetVolume(target);
            callback?.Invoke();
        }
        // A fade with no way to go is over at once, and its callback may have begun the next.
        else if (CoroutineHandler.Start(Fade(duration, Math.Clamp(target, 0, 1), callback)) is { IsDone: false } fade)
        {
            smooth_volume_change_action = fade;
        }
    }

    private IEnumerator<Wait> Fade(float duration, float target, Action? callback)
    {
        // The speed is fixed at the outset: from 1 to 0.25 in 3 seconds is 0.25 a second.
        var speed = Math.Abs(volume_self - target) / duration;
        while (volume_self != target)
        {
            SetVolume(volume_self.Towards(target, speed * (src.IgnoreListenerPause ? Clock.UnscaledDelta : Clock.Delta)));
            yield return Wait.NextFrame;
        }

        // Cleared before the callback, which may start another fade and store it here, or stop the
        // voice, whose StopFade must not find this routine.
        smooth_volume_change_action = null;
        callback?.Invoke();
    }

    private void StopFade()
    {
        smooth_volume_change_action?.Stop();
        smooth_volume_change_action = null;
    }
}
