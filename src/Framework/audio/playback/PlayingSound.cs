using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace TAVI;

/// <summary>The handle of a started sound. A routine can yield it to wait for the sound's end.</summary>
/// <remarks>It lets go of its voice when the sound ends, so it never touches what that voice plays next.</remarks>
public sealed class PlayingSound
{
    /// <summary>The length and the time left, in seconds, of a sound that is not playing.</summary>
    internal const float ShortestWait = 0.1f;

    private readonly bool allowWarnings;
    private AudioStream? stream;

    public PlayingSound(AudioStream? stream)
    {
        if (!stream || !stream.playing)
            return;
        this.stream = stream;
        allowWarnings = true;
        stream.OnStop += Release;
    }

    public static PlayingSound Empty { get; } = new(null);

    /// <summary>The voice, for operations that are pointless once the sound has ended.</summary>
    private AudioStream? Voice
    {
        get
        {
            if (stream is null && allowWarnings)
                AudioControllerBase.LogMessage("Can not access the stream because it is already completed!");
            return stream;
        }
    }

    public static implicit operator float(PlayingSound? sound) => (sound ?? Empty).TimeLeft();

    /// <summary>Also waits out a scene change that holds sounds back, lest a script race through its lines.</summary>
    public static implicit operator Wait(PlayingSound? sound) =>
        SleepyHouse.Engine.Wait.Until(() => sound?.stream is null && AudioControllerBase.IsValidPlay());

    public static bool operator ==(PlayingSound? left, PlayingSound? right) => left?.stream == right?.stream;

    public static bool operator !=(PlayingSound? left, PlayingSound? right) => !(left == right);

    public bool IsPlaying() => stream?.playing ?? false;

    public bool IsPaused() => Voice?.paused ?? false;

    public bool IsSequence() => stream?.IsSequence() ?? false;

    public float Volume() => Voice?.volume_self ?? 1;

    /// <summary>A negative volume means the full one.</summary>
    public PlayingSound Volume(float volume) => Change(voice => voice.SetVolume(volume < 0 ? 1 : volume));

    public bool Mute() => Voice?.mute_self ?? false;

    public PlayingSound Mute(bool mute) => Change(voice => voice.SetMute(mute));

    public float Pitch() => Voice?.pitch_self ?? 1;

    public PlayingSound Pitch(float pitch) => Change(voice => voice.SetPitch(pitch));

    public bool Loop() => Loops() < 0;

    public PlayingSound Loop(bool loop) => Loops(loop ? -1 : 0);

    public int Loops() => Voice is { } voice ? voice.sequence_playing?.repeats ?? (voice.src.Loop ? -1 : 0) : 0;

    public PlayingSound Loops(int repetitions) => Change(voice => voice.SetLoops(repetitions));

    public bool IgnoreListenerPause() => Voice?.src.IgnoreListenerPause ?? false;

    public AudioClip? Clip() => stream?.src.Clip;

    public float Time() => Voice?.src.Time ?? 0;

    public PlayingSound Time(float time) => Change(voice => voice.src.Time = time);

    public AudioMixerGroup? MixerGroup() => Voice?.src.MixerGroup;

    public PlayingSound MixerGroup(AudioMixerGroup? group) => Change(voice => voice.SetOutputMixerGroup(group));

    public PlayingSound FadeVolume(float target, float duration, Action? callback = null) =>
        Change(voice => voice.SetSmoothVolume(duration, target, callback));

    public float TimeLeft() => Voice?.GetTimeLeft() ?? ShortestWait;

    public float Length() => stream?.GetLength() ?? ShortestWait;

    public void Stop() => stream?.Stop();

    public void Stop(float fade_duration) => stream?.Stop(fade_duration);

    public PlayingSound Pause(bool paused) => Change(voice => voice.Pause(paused));

    /// <summary>Called when the sound has played to its end; in the next frame if it is over already.</summary>
    public PlayingSound OnComplete(Action? action) => Subscribe(action, voice => voice.OnComplete += action);

    /// <summary>Called when the sound ends, for whatever reason; in the next frame if it is over already.</summary>
    public PlayingSound OnStop(Action? action) => Subscribe(action, voice => voice.OnStop += action);

    public PlayingSound Wait() => this;

    /// <summary>Gives the source only when it is one of the group's own.</summary>
    public bool TryGetSource([NotNullWhen(true)] out AudioSource? source)
    {
        source = Voice is { IsPooled: true } voice ? voice.src : null;
        return source is not null;
    }

    /// <summary>Lets go of the voice, which plays on.</summary>
    public void Release()
    {
        stream?.OnStop -= Release;
        stream = null;
    }

    public override bool Equals(object? obj) => stream is not null && obj is PlayingSound other && other.stream == stream;

    public override int GetHashCode() => unchecked(RuntimeHelpers.GetHashCode(stream) - 1280045523);

    private PlayingSound Change(Action<AudioStream> change)
    {
        if (Voice is { } voice)
            change(voice);
        return this;
    }

    private PlayingSound Subscribe(Action? action, Action<AudioStream> subscribe)
    {
        if (action is null)
            return this;
        // A stop callback still sees its handle attached, but to a voice whose events have been raised.
        if (Voice is { playing: true } voice)
            subscribe(voice);
        else
            NextFrameCall.Add(action);
        return this;
    }
}
