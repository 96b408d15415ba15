namespace TAVI;

/// <summary>Waits until a voice's current clip has ended, and meanwhile keeps its pitch in step with game time.</summary>
public sealed class WaitForEndAudio(AudioStream stream)
{
    public static implicit operator Wait(WaitForEndAudio wait) => Wait.Until(wait.HasEnded);

    private bool HasEnded()
    {
        stream.SetPitch(stream.pitch_self);
        return stream.src is not { Exists: true } source || !(source.IsPlaying || source.IsPaused);
    }
}
