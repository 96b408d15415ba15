/*
 * Checks how an Animator moves its object, chooses its state and keeps time. The tests play clips
 * inside a TestRun, advance the game clock and then read the object's position or the animator's
 * state. Most positions come from the shared Slide clip, whose steady speed makes the distance
 * covered a measure of the time played.
 */
namespace SleepyHouse.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Covers 2 units in x within one second, added to where the object stands: from x = 10, half a
    /// second leads to 11.
    /// </summary>
    private static readonly Clip Slide = new Clip("slide").Move("", [(0, 0, 0), (1, 2, 0)], Ease.Linear);

    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void It_writes_only_its_clips_properties_nothing_while_disabled_and_starts_over_when_shown_again()
    {
        var thing = new SceneObject("thing").At(10, 0).Animated(Slide).Scaled(3);
        _run.Advance(0.5f);
        Assert.Equal(11, thing.Position.X, 0.001f);
        Assert.Equal(3, thing.LocalScale.X);

        thing.Animator.Enabled = false;
        thing.At(0, 0);
        _run.Advance(0.5f);
        Assert.Equal(0, thing.Position.X);

        thing.Animator.Enabled = true;
        thing.Hidden().Show();
        _run.Advance(0.25f);
        // A quarter of a second adds 0.5 to the original 10. The 0 written while the animator was
        // disabled has not become the new starting point.
        Assert.Equal(10.5f, thing.Position.X, 0.001f);
    }

    [Fact]
    public void Parameters_triggers_and_names_choose_the_state_and_a_reaction_plays_through()
    {
        var (idle, sleep) = (new Clip("idle"), new Clip("sleep"));
        var animator = new SceneObject("thing").Add(
            new Animator(idle).When("joy", 1, Slide.Then(idle), unlessIn: "sleep").WhenTriggered("tired", sleep));

        animator.SetInteger("joy", 1);
        _run.Advance(0.1f);
        // Taking the parameter back does not cut the reaction short: Slide still plays at 0.9
        // seconds and has given way to idle at 1.1.
        animator.SetInteger("joy", 0);
        _run.Advance(0.8f);
        Assert.Equal("slide", animator.State);
        _run.Advance(0.2f);
        Assert.Equal("idle", animator.State);

        animator.SetTrigger("tired");
        animator.SetInteger("joy", 1);
        _run.Step();
        Assert.Equal("sleep", animator.State);

        // joy is still 1 here, yet the state asked for by name holds through the next step.
        animator.Play("idle");
        _run.Step();
        Assert.Equal("idle", animator.State);
        Assert.Empty(_run.Errors);

        // An unknown parameter and an unknown state are each reported as one error and do not
        // throw.
        animator.SetInteger("sorrow", 1);
        animator.Play("dance");
        Assert.Equal(2, _run.Errors.Count());
    }

    [Fact]
    public void Only_an_unscaled_animator_goes_on_during_a_pause()
    {
        var scaled = new SceneObject("scaled").Animated(Slide);
        var unscaled = new SceneObject("unscaled").With(new Animator(Slide) { UsesUnscaledTime = true });
        Clock.TimeScale = 0;
        _run.Advance(2);

        // Two seconds are twice the clip's length, so the 2 also shows that a finished clip holds
        // its last position.
        Assert.Equal((0, 2), (scaled.Position.X, unscaled.Position.X));
    }
}
