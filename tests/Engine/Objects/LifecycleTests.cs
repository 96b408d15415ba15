/*
 * Checks the order in which objects and components wake, start, update and are destroyed, and what
 * hiding, copying, placing and restarting do to them. Probes write "name:event" entries into the
 * shared journal or call a hook given by the test. A TestRun must exist before an object is made,
 * and callbacks other than waking come as it steps. The journal begins empty because xUnit makes a
 * new instance for each test.
 */
namespace SleepyHouse.Tests.Objects;

public sealed class LifecycleTests
{
    private readonly List<string> _journal = [];

    [Fact]
    public void A_scenes_objects_all_exist_before_any_wakes_and_all_wake_before_any_starts()
    {
        SceneObject? seen = null;
        var app = new AppDefinition();
        app.Scenes.Add(new("first", scene =>
        {
            // The first object looks for the second while waking, which succeeds only if the whole
            // scene is built before anything wakes.
            scene.Add("a").Add(new Probe(_journal) { Woke = () => seen = SceneObject.Find("b") });
            scene.Add("b").Add(new Probe(_journal));
        }));
        app.BeforeFirstScene.Add(() => _journal.Add("before"));
        app.AfterFirstScene.Add(() => _journal.Add("after"));
        using var run = new TestRun(app);
        run.Step();

        Assert.NotNull(seen);
        Assert.Equal(["before", "a:wake", "b:wake", "after", "a:start", "b:start"], _journal);
    }

    [Fact]
    public void An_added_component_wakes_at_once_starts_when_enabled_and_is_destroyed_at_the_end_of_the_frame()
    {
        using var run = new TestRun();
        // Waking does not depend on Enabled, but starting does, so a frame with the component
        // disabled adds nothing to the journal.
        var probe = new SceneObject("a").Add(new Probe(_journal) { Enabled = false });
        Assert.Equal(["a:wake"], _journal);
        run.Step();
        Assert.Equal(["a:wake"], _journal);

        probe.Enabled = true;
        // Destroy only marks the object. It still exists until the frame ends, and in that frame
        // the newly enabled probe even gets its start before it is destroyed.
        probe.Owner.Destroy();
        Assert.True(probe.Exists);
        run.Step();
        Assert.Equal(["a:wake", "a:start", "a:destroyed"], _journal);
        Assert.Null(SceneObject.Find("a"));
    }

    [Fact]
    public void A_hidden_object_gets_no_callbacks_is_not_found_and_loses_its_routines()
    {
        using var run = new TestRun();
        var (updates, called) = (0, false);
        var parent = new SceneObject("parent");
        var probe = parent.AddChild("child").Add(new Probe(_journal) { Updated = () => updates++ });
        probe.CallAfter(0.1f, () => called = true);

        parent.Hide();
        run.Step(3);
        Assert.Equal(0, updates);
        Assert.Null(SceneObject.Find("child"));

        parent.Show();
        // Sixty frames make one second, far past the 0.1 seconds of the delayed call. That it
        // still has not run shows that hiding ended the routine and did not merely pause it.
        run.Step(60);
        Assert.Equal(60, updates);
        Assert.False(called);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_with_its_objects_name_and_the_frame_goes_on()
    {
        using var run = new TestRun();
        var updated = false;
        // Made before the sound object, so that its exception comes first and could cut off the
        // other's update.
        new SceneObject("faulty").Add(new Probe(_journal) { Updated = () => throw new InvalidOperationException("broken") });
        new SceneObject("sound").Add(new Probe(_journal) { Updated = () => updated = true });
        run.Step();

        Assert.Matches("faulty.*broken", Assert.Single(run.Errors));
        Assert.True(updated);
    }

    [Fact]
    public void A_copy_is_named_after_its_template_and_wakes_when_it_is_whole()
    {
        using var run = new TestRun();
        SceneObject? seen = null;
        var template = new Template("bubble", root =>
        {
            // The probe is added before the child it looks for. Waking as soon as it was added, it
            // would find nothing, so the copy has to be built whole first.
            root.Add(new Probe(_journal) { Woke = () => seen = root.FindChild("shine") });
            root.AddChild("shine");
        });

        Assert.Equal("bubble(Clone)", template.Copy().Name);
        Assert.NotNull(seen);
    }

    [Fact]
    public void Placement_follows_the_parents_and_a_mirrored_object_walks_the_other_way()
    {
        using var run = new TestRun();
        var child = new SceneObject("parent").At(1, 1).Scaled(2).Turned(90).AddChild("child").At(1, 0);
        // The child's (1, 0) is scaled by 2 to (2, 0), turned by 90 degrees to (0, 2) and moved by
        // the parent's (1, 1) to (1, 3). The tolerance takes up the rounding of the turn.
        Assert.True(Vector2.Distance(new(1, 3), child.Position) < 1e-5f);

        var walker = new SceneObject("walker").Scaled(0.5f).Flipped();
        walker.MoveAlongOwnAxes(new(3, 0));
        // Flipping reverses the object's own x axis, while its scale of 0.5 does not shorten the
        // step of 3.
        Assert.Equal(new Vector2(-3, 0), walker.Position);
    }

    [Fact]
    public void Each_run_has_its_own_state_and_repeats_with_its_seed()
    {
        var counter = new PerRun<int>();
        using var run = new TestRun();
        counter.Value = 5;
        // The first number drawn in this run must come again as the first one after the restart,
        // while the counter falls back to the default of its type.
        var first = Rng.Value;
        run.Restart();

        Assert.Equal(0, counter.Value);
        Assert.Equal(first, Rng.Value);
    }
}
