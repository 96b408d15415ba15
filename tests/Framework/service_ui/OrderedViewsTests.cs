/*
 * Checks the registry OrderedViewsManager, which keeps views in a list linked by order and lets
 * only the group with the highest order be visible. Add registers a View that notes its name with
 * + or - whenever it is told of a change, and AssertTold compares these notes and clears them. The
 * tests also walk the list through first, last, up and down. Those with OrderedSceneObject check
 * that hiding by the registry is told apart from an object leaving on its own.
 */
using TAVI;
using static TAVI.OrderedViewsManager;

namespace SleepyHouse.Tests;

public class OrderedViewsTests : PanelTest
{
    private readonly List<string> _told = [];

    [Fact]
    public void Only_the_highest_group_is_visible_and_views_hear_only_of_changes()
    {
        // Order 0 asks for the next place on top: a gets 1, then b gets 2 and hides a. With its
        // explicit 2, c joins the group of b, so b hears nothing.
        var (a, b, c) = (Add("a", 0), Add("b", 0), Add("c", 2));
        AssertTold("a+ b+ a- c+");

        AddView(b, 0);
        // While c still holds order 2, the group stays on top, so removing b tells no one
        // anything.
        RemoveView(b);
        AssertTold("");

        RemoveView(c);
        AssertTold("a+");

        Add("d", 5);
        // Adding a again with order 9 moves it from beneath d to above it, hence a+ followed by
        // d-.
        AddView(a, 9);
        AssertTold("d+ a- a+ d-");
    }

    [Fact]
    public void Lower_views_are_hidden_at_once_and_keep_their_order_both_ways()
    {
        var top = Add("five", 5);
        Add("one", 1);
        var middle = Add("two", 2);
        Add("three", 3);
        AssertTold("five+ one- two- three-");
        Assert.Equal(3, Logged("low order and call hide"));

        RemoveView(middle);
        // Taking out the middle node must join its neighbours in both directions: 1, 3, 5 upward
        // here, and 3 down to 1 below.
        Assert.Equal([1, 3, 5], [first!.order, first.up!.order, first.up.up!.order]);
        RemoveView(top);
        AssertTold("three+");
        Assert.Equal((3, 1, null, null), (last!.order, last.down!.order, last.up, first.down));
    }

    [Fact]
    public void A_full_screen_advert_hides_every_view_and_those_added_meanwhile_wait()
    {
        AdsInterop.isFullscreenAdVisible = true;
        Add("a", 1);
        AssertTold("");
        AdsInterop.isFullscreenAdVisible = false;
        AdsInterop.isFullscreenAdVisible = true;
        // Order 0 places b above a. When the advert goes, b alone is told, while a stays hidden
        // without hearing of it again.
        Add("b", 0);
        AssertTold("a+ a-");
        Assert.False(IsVisibilityAny());

        AdsInterop.isFullscreenAdVisible = false;
        AssertTold("b+");
    }

    [Fact]
    public void A_lost_or_throwing_view_is_dropped_and_the_group_below_shows()
    {
        Add("a", 0);
        // This view gets order 2 and hides a. Destroying it tells a nothing, even after a frame; a
        // returns only with the next registration.
        Add("lost", 0).Owner.Destroy();
        Game.Step();
        AssertTold("a+ lost+ a-");

        AddView(new SceneObject("bad").Add(new View(_ => throw new InvalidOperationException())), 0);
        AssertTold("a+");
        // With both bad nodes dropped, a at order 1 is the highest, so the next order is 2 again.
        Assert.Equal((1, 1, 2), (Logged("order 2 was removed from memory"), Logged("Ordered View Invalid"), GetNextOrder()));
    }

    [Fact]
    public void An_object_hidden_by_the_registry_stays_registered()
    {
        var (lower, upper) = (new SceneObject("lower"), new SceneObject("upper"));
        lower.Add(new OrderedSceneObject());
        upper.Add(new OrderedSceneObject());
        Assert.False(lower.Active);
        upper.Hide();
        Assert.True(lower.Active);

        upper.Show();
        // The object is destroyed while the registry keeps it hidden. It must leave the registry
        // by itself, or hiding the upper one would find a lost view and log it.
        lower.Destroy();
        Game.Step();
        upper.Hide();
        Assert.Null(topNode);
        Assert.Empty(Game.Entries);
    }

    [Fact]
    public void An_object_disabled_while_the_registry_hides_it_leaves_and_stays_hidden()
    {
        OrderedSceneObject[] views = [new(), new(), new()];
        foreach (var (view, name) in views.Zip(["bottom", "lower", "upper"]))
            new SceneObject(name).Add(view);
        views[1].Enabled = false;

        views[2].Enabled = false;
        // The last entry is true because only the component was disabled, not its object. The
        // middle view left while hidden, so the registry does not show it again.
        Assert.Equal([true, false, true], views.Select(view => view.Owner.Active));
        Assert.True(topNode?.Equals(views[0]));
        views[0].Enabled = false;
        Assert.Null(topNode);
        Assert.Empty(Game.Entries);
    }

    private View Add(string name, int order)
    {
        var view = new SceneObject(name).Add(new View(visible => _told.Add(name + (visible ? "+" : "-"))));
        AddView(view, order);
        return view;
    }

    private void AssertTold(string expected)
    {
        // The notes are cleared after the comparison, so each check covers just what happened
        // since the one before.
        Assert.Equal(expected, string.Join(' ', _told));
        _told.Clear();
    }

    private sealed class View(Action<bool> told) : Component, IOrderedView
    {
        public void OnVisibilityChanged(bool visible) => told(visible);
    }
}
