/*
 * Drives FramePacer from a clock set by hand and checks how many steps it hands out, at steady
 * display rates and after a stall.
 */
using SleepyHouse.Desktop;

namespace SleepyHouse.Tests.Desktop;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(144, 600)]
    [InlineData(59.94, 600)]
    [InlineData(25, 600)]
    [InlineData(5, 200)]
    public void Ten_seconds_hold_600_steps_on_any_display_unless_the_machine_is_too_slow(double framesPerSecond, int expected)
    {
        var time = new ManualTime();
        var pacer = new FramePacer(time);
        var steps = 0;

        // At 5 frames a second, 12 steps fall due per frame, but the 200 expected over 50 frames
        // allow only about 4.
        for (; time.Seconds < 10; time.Seconds += 1 / framesPerSecond)
            steps += pacer.TakeDueSteps();

        Assert.InRange(steps, expected - 3, expected + 3);
    }

    [Fact]
    public void A_long_stall_is_not_made_up_for()
    {
        var time = new ManualTime();
        var pacer = new FramePacer(time);

        time.Seconds = 30;

        // Both calls see the same instant: the first returns the cap, and the second finds the
        // rest of the 1800 due steps dropped.
        Assert.Equal([FramePacer.MostStepsPerFrame, 0], [pacer.TakeDueSteps(), pacer.TakeDueSteps()]);
        Assert.Equal(1000.0 / 60, pacer.UntilNextStep.TotalMilliseconds, 0.01);
    }

    private sealed class ManualTime : TimeProvider
    {
        public double Seconds { get; set; }

        public override long GetTimestamp() => (long)(Seconds * TimestampFrequency);
    }
}
