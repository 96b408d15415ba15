/*
 * Checks how raw pointer input becomes presses, drags and releases on objects in the world, and
 * which object is picked. Probes on the things write these events into a shared journal, which the
 * tests compare as a whole. Input is only queued when it is given, and takes effect in the steps
 * that follow.
 */
namespace SleepyHouse.Tests.Input;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly TestRun _run = new(new AppDefinition { SortingLayers = { "lifted" } });
    private readonly List<string> _journal = [];

    public PointerTests() => new SceneObject("camera").Add(new Camera());

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_tap_shorter_than_a_step_is_a_press_and_then_a_release_where_it_happened()
    {
        Thing("a");
        _run.Run.Input.PointerDown(Middle);
        _run.Run.Input.PointerUp(Middle);
        // This move comes before any step has run, yet the release must still reach the object
        // where the finger was lifted.
        _run.Run.Input.PointerMove(Vector2.Zero);

        _run.Step();
        Assert.Equal(["a:press"], _journal);
        _run.Step();
        Assert.Equal(["a:press", "a:release"], _journal);
    }

    [Fact]
    public void The_first_finger_owns_the_pointer_and_losing_focus_lifts_it()
    {
        Thing("a");
        var input = _run.Run.Input;
        input.PointerDown(Middle, finger: 1);
        input.PointerDown(Vector2.Zero, finger: 2);
        input.PointerMove(Vector2.One, finger: 2);
        input.PointerUp(Vector2.One, finger: 2);
        _run.Step(2);
        // The middle of the window is the world's origin. Had the second finger been heard, the
        // position would have moved to a corner.
        Assert.Equal(Vector2.Zero, Pointer.WorldPosition);

        // No finger is lifted here; losing focus alone has to produce the release.
        _run.Run.NotifyFocused(false);
        _run.Step(2);
        Assert.Equal(["a:press", "a:drag", "a:release"], _journal);
    }

    [Theory]
    [InlineData(false, "a:press a:drag a:release")]
    [InlineData(true, "a:press")]
    public void A_press_outlives_the_collider_but_not_the_hiding_of_its_object(bool hide, string expected)
    {
        var thing = Thing("a");
        _run.Press(Middle);
        thing.Collider.Enabled = false;
        // In the hiding case the object is shown again at once, before the pointer moves. The
        // press is lost all the same, so neither drag nor release arrives.
        thing.Active = !hide;
        thing.Show();
        _run.MoveTo(Vector2.Zero);
        _run.Release();

        Assert.Equal(expected, string.Join(' ', _journal));
    }

    [Fact]
    public void The_press_and_the_point_cast_pick_what_is_drawn_on_top_and_drop_areas_come_last()
    {
        var (high, low, area) = (Thing("high", order: 5), Thing("low", order: 1), Thing("area", order: 9));
        area.Collider.IsTrigger = true;
        // The area has the highest order, 9, but as a trigger it yields to the solid things, of
        // which 5 beats 1.
        Assert.Same(high, Collider.At(default)?.Owner);

        // A higher sorting layer outweighs the order, so 1 in this layer beats 5 in the default
        // one.
        low.Renderer.Layer = "lifted";
        _run.Press(Middle);
        Assert.Equal(["low:press"], _journal);
        low.Hide();
        // No step has run since the hiding, and the pressed object is still the one under the
        // pointer.
        Assert.Same(low, Collider.UnderPointer()?.Owner);

        high.Hide();
        Assert.Same(area, Collider.At(default)?.Owner);
    }

    /// <summary>
    /// The shown part stays between 4:3 and 21:9 and is centred: 1000 wide allows a height of 750,
    /// leaving bars of 125, and 900 high allows a width of 2100, leaving bars of 450.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1000, 1000, 0, 125, 1000, 750)]
    [InlineData(3000, 900, 450, 0, 2100, 900)]
    public void Odd_windows_get_bars_and_the_pointer_allows_for_them(
        int width, int height, int x, int y, int shownWidth, int shownHeight)
    {
        Screen.Resize(width, height);
        Assert.Equal(new Rect(x, y, shownWidth, shownHeight), Screen.Viewport);

        // The press is on the upper edge of the shown part, below any bar, which is 3.6 units
        // above the centre in each window.
        _run.Run.Input.PointerDown(new(width / 2, y));
        _run.Step();
        Assert.True(Vector2.Distance(new(0, 3.6f), Pointer.WorldPosition) < 1e-4f);
    }

    private SceneObject Thing(string name, int order = 0)
    {
        var thing = new SceneObject(name).Picture(Sprite.Square, order).Box(1, 1).With(new Probe(_journal));
        _run.Step();
        // Drops whatever was written during the setup step, so a test must make its things before
        // it acts.
        _journal.Clear();
        return thing;
    }
}
