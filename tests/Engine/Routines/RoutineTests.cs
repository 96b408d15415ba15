/*
 * Runs routines built from lists of waits and checks in which frame each wait ends, how stopped
 * time holds them and what an exception does. Start hosts a routine on a new object, and Noting
 * writes the frame number to the shared list at its beginning and after each wait.
 */
namespace SleepyHouse.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<long> _frames = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_first_step_runs_at_once_and_each_wait_ends_in_its_frame()
    {
        Start(Wait.EndOfFrame, Wait.EndOfFrame, Wait.NextFrame, Wait.Seconds(0), Wait.Seconds(0.5f), Wait.FixedStep,
            Wait.For(Noting(Wait.NextFrame)), Wait.Until(() => Clock.Frame >= 50));
        Assert.Equal([0], _frames);
        _run.Step(60);

        // Half a second is 30 frames, from 4 to 34. The nested routine begins and notes 35 in the
        // frame in which the fixed step ended; it ends in 36, and the outer one goes on in that
        // same frame, hence the pairs.
        Assert.Equal([0, 1, 2, 3, 4, 34, 35, 35, 36, 36, 50], _frames);
    }

    [Fact]
    public void Stopped_game_time_holds_game_waits_and_fixed_steps_but_not_real_ones()
    {
        Clock.TimeScale = 0;
        var (game, fixedStep, real) = (Start(Wait.Seconds(0.1f)), Start(Wait.FixedStep), Start(Wait.RealSeconds(0.1f)));
        _run.Advance(1);
        Assert.Equal((false, false, true), (game.IsDone, fixedStep.IsDone, real.IsDone));
        Assert.Equal((0, 1), (Clock.Time, Clock.UnscaledTime));

        Clock.TimeScale = 1;
        _run.Advance(0.1f);
        Assert.True(game.IsDone && fixedStep.IsDone);
    }

    [Fact]
    public void A_routine_that_throws_is_logged_and_ends_alone()
    {
        var faulty = Start(Wait.Until(() => throw new InvalidOperationException("broken")));
        var waiting = Start(Wait.For(faulty));
        _run.Step(2);

        Assert.Matches("host.*broken", Assert.Single(_run.Errors));
        // A routine that failed counts as finished for the one that waits on it, which would
        // otherwise hang.
        Assert.True(waiting.IsDone);
    }

    private Routine Start(params Wait[] waits) => new SceneObject("host").Add(new Probe([])).StartRoutine(Noting(waits));

    /// <summary>
    /// As an iterator it does nothing until first advanced, so a nested one notes the frame in
    /// which its wait begins and not the one in which it was passed in.
    /// </summary>
    private IEnumerator<Wait> Noting(params Wait[] waits)
    {
        _frames.Add(Clock.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(Clock.Frame);
        }
    }
}
