/*
 * Advances a run by set times and checks where tweens have brought a value, how often they call
 * back and what ends them. The target and the tweens belong to the run made with each test
 * instance, and the clock's time scale is changed to tell game time from real time.
 */
namespace SleepyHouse.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly SceneObject _target = new("target");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_fade_follows_game_time_lands_on_its_value_and_completes_once()
    {
        var (picture, completed) = (_target.Add(new SpriteRenderer()), 0);
        Tweens.Fade(picture, 0.2f, 1).Eased(Ease.Linear).OnComplete(() => completed++);
        Clock.TimeScale = 0.5f;

        _run.Advance(1);
        // One second at half speed is 0.5 of game time, so the alpha is halfway from 1 to 0.2.
        Assert.Equal(0.6f, picture.Alpha, 3);
        _run.Advance(2);

        Assert.Equal((0.2f, 1), (picture.Alpha, completed));
    }

    [Fact]
    public void A_yoyo_runs_out_and_back_until_everything_is_killed_where_it_is()
    {
        Tweens.Scale(_target, 1.2f, 0.5f).Yoyo();
        Tweens.DelayedCall(2, _target.Hide);
        // Each way takes 0.5 seconds: out to 1.2, back to 1 and out again.
        foreach (var expected in new[] { 1.2f, 1, 1.2f })
        {
            _run.Advance(0.5f);
            Assert.Equal(expected, _target.LocalScale.X, 3);
        }

        Tweens.KillAll();
        // This goes to 2.8 seconds, past the delayed call's 2, so the target would be hidden had
        // the call not been killed too.
        _run.Advance(1.3f);

        Assert.Equal(1.2f, _target.LocalScale.Y, 3);
        Assert.True(_target.Active);
    }

    [Fact]
    public void A_lost_object_or_a_failing_callback_ends_only_its_own_tween()
    {
        List<string> calls = [];
        Tweens.Scale(_target, 2, 0.5f).OnComplete(() => calls.Add("lost"));
        Tweens.DelayedCall(0.5f, () => throw new IOException("broken"));
        Tweens.DelayedCall(0.5f, () => calls.Add("unscaled"));
        _target.Destroy();
        Clock.TimeScale = 2;

        _run.Advance(0.4f);
        // At double speed 0.8 of game time has passed, more than the delay of 0.5. The calls are
        // still waiting, so they count real time.
        Assert.Empty(calls);
        _run.Advance(1);

        Assert.Equal(["unscaled"], calls);
        Assert.Equal(["broken"], _run.Errors);
    }
}
