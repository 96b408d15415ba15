/*
 * Moves small circles through trigger boxes and compares the journal of enter, stay and exit
 * entries. Item makes the moving circle, Area makes a box whose probe writes the entries, and Step
 * runs frames and strips the entries that don't matter here. A separate theory checks the overlap
 * of box shapes without running a frame.
 */
namespace SleepyHouse.Tests.Physics;

public sealed class TriggerTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<string> _journal = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Only_a_moving_body_enters_stays_and_leaves()
    {
        Area("area", 0);
        // Lies inside the area but has no MovingBody, so it must leave no entry.
        new SceneObject("still").Circle(0.2f);
        var item = Item(0);
        Step(2);
        item.At(3, 0);
        Step(2);

        Assert.Equal(["area:enter item", "area:stay item", "area:exit item"], _journal);
    }

    [Fact]
    public void A_fast_item_is_caught_by_the_first_area_on_its_way_and_fills_no_second()
    {
        // The far area is added first, so the order of creation cannot pass for the order along
        // the way. Hiding the item in the near one must spare it the far one.
        Area("far", 2, item => item.Hide());
        Area("near", 0, item => item.Hide());
        var item = Item(-4);
        Step(1);
        item.At(4, 0);
        Step(1);

        Assert.Equal(["near:enter item"], _journal);
    }

    [Fact]
    public void An_item_put_elsewhere_while_hidden_crosses_nothing()
    {
        Area("area", 0);
        var item = Item(-4);
        Step(1);
        // Hiding breaks the path: without it, the jump from -4 to 4 would sweep across the area.
        item.Hidden().At(4, 0).Show();
        Step(1);

        Assert.Empty(_journal);
    }

    /// <summary>
    /// A unit box turned by 45 degrees reaches 0.707 along the axes, so 0.707 + 0.5 = 1.207 covers
    /// a distance of 1.15. Towards the corner it loses: the other box begins at (0.4, 0.4), and 0.4
    /// + 0.4 = 0.8 lies outside 0.707.
    /// </summary>
    [Theory]
    [InlineData(0, 1.05f, 0, false)]
    [InlineData(45, 1.15f, 0, true)]
    [InlineData(45, 0.9f, 0.9f, false)]
    [InlineData(0, 0.9f, 0.9f, true)]
    public void Boxes_overlap_by_their_turned_outline(float degrees, float x, float y, bool overlaps)
    {
        var turned = new SceneObject("a").Turned(degrees).Box(1, 1).Collider.Shape;
        Assert.Equal(overlaps, turned.Overlaps(new SceneObject("b").At(x, y).Box(1, 1).Collider.Shape));
    }

    private static SceneObject Item(float x) => new SceneObject("item").At(x, 0).Circle(0.2f).With(new MovingBody());

    private void Area(string name, float x, Action<SceneObject>? entered = null) =>
        new SceneObject(name).At(x, 0).Box(0.5f, 1, trigger: true).Add(new Probe(_journal) { Entered = entered });

    private void Step(int frames)
    {
        _run.Step(frames);
        _journal.RemoveAll(entry => entry.EndsWith("wake") || entry.EndsWith("start"));
    }
}
