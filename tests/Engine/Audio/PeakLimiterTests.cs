namespace SleepyHouse.Tests.Audio;

public sealed class PeakLimiterTests
{
    // Low tones stay above the ceiling for longer than the look-ahead, and with unequal sides a side cut flat shows.
    [Theory]
    [InlineData(40, 2.0f, 1.0f)]
    [InlineData(100, 1.5f, 0.75f)]
    [InlineData(100, 0.6f, 1.8f)]
    [InlineData(441, 1.2f, 0.6f)]
    public void A_loud_tone_comes_out_later_turned_down_smoothly_to_the_ceiling_by_one_gain_on_both_sides(
        float hertz, float left, float right)
    {
        var input = Tone(hertz, new(left, right));
        var output = input.ToArray();
        var limiter = new PeakLimiter();
        for (var start = 0; start < output.Length; start += 441)
            limiter.Process(output.AsSpan(start, 441));

        // The louder side gives the gain; the quieter one must have had the same.
        var loud = left > right ? 0 : 1;
        var gains = new float[input.Length - PeakLimiter.LookAhead];
        for (var frame = 0; frame < gains.Length; frame++)
        {
            var (before, after) = (input[frame], output[frame + PeakLimiter.LookAhead]);
            gains[frame] = MathF.Abs(before[loud]) < 0.05f ? float.NaN : after[loud] / before[loud];
        }

        AssertNone(gains, "were not scaled alike on both sides", (frame, gain) =>
            !float.IsNaN(gain) && Vector2.Distance(input[frame] * gain, output[frame + PeakLimiter.LookAhead]) > 1e-6f);
        Assert.All(gains.Where(gain => !float.IsNaN(gain)), gain => Assert.InRange(gain, 0, 1));

        // A gain that follows the wave within the look-ahead is heard as distortion; a straight fall over it is not.
        var steepest = (1 - (PeakLimiter.Ceiling / MathF.Max(left, right))) / PeakLimiter.LookAhead;
        AssertNone(gains, "changed the gain too fast", (frame, gain) =>
            frame > 0 && MathF.Abs(gain - gains[frame - 1]) > steepest);

        Assert.InRange(output.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y))), 0.99f * PeakLimiter.Ceiling,
            PeakLimiter.Ceiling);
    }

    private static Vector2[] Tone(float hertz, Vector2 amplitude) =>
        [.. Enumerable.Range(0, AudioMixer.SampleRate).Select(frame =>
            amplitude * MathF.Sin(2 * MathF.PI * hertz * frame / AudioMixer.SampleRate))];

    private static void AssertNone(float[] gains, string fault, Func<int, float, bool> isFaulty)
    {
        var faulty = Enumerable.Range(0, gains.Length).Where(frame => isFaulty(frame, gains[frame])).ToList();
        Assert.True(faulty.Count == 0, $"{faulty.Count} frames {fault}, the first {faulty.FirstOrDefault()}");
    }
}
