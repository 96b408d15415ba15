/*
 * Steps through a request's clips on a single voice, yielding a wait after each step. MoveNext
 * alternates between a pause and a clip, guided by index and delayNow, and at the end of a pass it
 * either rewinds or completes the voice. The voice creates and starts it, may change repeats while
 * it runs, and stops it when the sound is stopped.
 */
namespace TAVI;

/// <summary>The routine that plays several clips on one voice, with their pauses and repetitions.</summary>
public sealed class AudioSequenceStream(AudioStream stream, AudioHandler request) : SteppedRoutine
{
    private readonly AudioClip?[] clips = request.audio_clips;
    private readonly float[] intervals = request.intervals;
    private int index;
    private bool delayNow = true;
    private Routine? _routine;

    public float length { get; } = request.CalculateFullLength();

    /// <summary>The passes left, this one included; negative means without end.</summary>
    public int repeats { get; set; } = request.repeats;

    public void Start() => _routine = CoroutineHandler.Start(this);

    public void Stop() => _routine?.Stop();

    public bool Contains(string clipName) =>
        Array.Exists(clips, clip => clipName.Equals(clip?.Name, StringComparison.OrdinalIgnoreCase));

    public override bool MoveNext()
    {
        Current = Wait.NextFrame;
        if (stream.paused)
            return true;

        // With two clips and intervals 1, 2, 3 the steps are: wait 1, first clip, wait 2, second
        // clip, wait 3, end of pass. Clips beyond the last interval follow without a pause.
        if (delayNow && index < intervals.Length)
        {
            Current = stream.src.IgnoreListenerPause ? Wait.RealSeconds(intervals[index]) : Wait.Seconds(intervals[index]);
            delayNow = false;
        }
        else if (index < clips.Length)
        {
            PlayClip(clips[index++]);
            delayNow = true;
        }
        else if (repeats is 0 or 1)
        {
            stream.CompleteStream();
            return false;
        }
        else
        {
            // Starting from 3, repeats falls to 2 and then 1, and the pass at 1 is the last, which
            // makes three in all. A negative value is left alone and never reaches the end.
            if (repeats > 0)
                repeats--;
            Reset();
        }

        return true;
    }

    public override void Reset() => (index, delayNow) = (0, true);

    private void PlayClip(AudioClip? clip)
    {
        // A null clip is skipped: Current is still NextFrame, so the sequence moves on a frame
        // later.
        if (clip is null)
            return;
        stream.src.Clip = clip;
        stream.src.Play();
        Current = new WaitForEndAudio(stream);
    }
}
