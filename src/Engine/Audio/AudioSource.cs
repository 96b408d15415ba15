namespace SleepyHouse.Engine;

/// <summary>Plays a clip. Its position follows the engine's unscaled clock, whether or not anything can be heard.</summary>
public sealed class AudioSource : Component
{
    // The output runs a little behind the clock. This much of a finished clip may still ring out.
    private const double LongestTail = 0.5;
    private const double Tolerance = 1e-5;

    private double _position;
    private Voice? _voice;

    /// <summary>Setting another clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set => field = AudioMixer.ClampVolume(value); } = 1;

    /// <summary>The speed of playing; at 0 or less the source stands still.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlayOnWake { get; set; }
    public bool IgnoreListenerPause { get; set; }
    public AudioMixerGroup? MixerGroup { get; set; }

    /// <summary>False while the source itself is paused, but true while only the listener is.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>The position in the clip, in seconds. It returns to 0 when the clip ends or is stopped.</summary>
    public float Time
    {
        get => (float)_position;
        set
        {
            _position = value > 0 ? Math.Min(value, Clip?.Length ?? 0) : 0;
            Silence();
        }
    }

    private bool IsMoving => IsPlaying && Pitch > 0 && (IgnoreListenerPause || !AudioListener.Paused);

    /// <summary>Plays from <see cref="Time"/>; a source that is playing already starts over.</summary>
    public void Play()
    {
        if (IsPlaying)
            Stop();
        IsPlaying = Clip is not null && Enabled && Owner.IsShown;
        IsPaused = false;
    }

    public void Pause() => (IsPlaying, IsPaused) = (false, IsPlaying || IsPaused);

    public void Resume() => (IsPlaying, IsPaused) = (IsPlaying || IsPaused, false);

    public void Stop()
    {
        (IsPlaying, IsPaused, _position) = (false, false, 0);
        Silence();
    }

    protected internal override void OnEnabled()
    {
        if (PlayOnWake)
            Play();
    }

    protected internal override void OnDisabled() => Stop();

    protected internal override void OnLateUpdate()
    {
        if (Clip is null || !(IsPlaying || IsPaused))
            return;
        UpdateVoice(Clip);
        if (IsMoving)
            Advance(Clip);
    }

    private void Advance(AudioClip clip)
    {
        _position += (double)Pitch / Clock.StepsPerSecond;
        if (_position < clip.Length - Tolerance)
            return;
        if (Loop && clip.Length > 0)
        {
            _position = Math.Max(_position, clip.Length) % clip.Length;
            return;
        }

        if (_voice?.DecodingFailure is { } failure)
            Log.Error($"Cannot decode the sound {clip.Name}: {failure.Message}");
        if (_voice?.SecondsLeft < LongestTail)
            _voice = null;
        Stop();
    }

    private void UpdateVoice(AudioClip clip)
    {
        if (_voice is not null)
            SetControls(_voice);
        else if (Run.Current.Host.Mixer is { } mixer && clip.Samples is { } samples)
            mixer.Add(SetControls(_voice = new Voice(samples, _position)));
    }

    private Voice SetControls(Voice voice)
    {
        voice.Gain = Mute ? 0 : Volume * (MixerGroup?.Volume ?? 1) * AudioListener.Volume;
        voice.Pitch = Pitch > 0 ? Pitch : voice.Pitch;
        voice.Loop = Loop;
        voice.Paused = !IsMoving;
        return voice;
    }

    private void Silence()
    {
        _voice?.Stopped = true;
        _voice = null;
    }
}
