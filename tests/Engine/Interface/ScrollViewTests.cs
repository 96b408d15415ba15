/*
 * Works a scroll view with simulated presses, moves and wheel turns, then reads back the content's
 * offset, the view's position and the handle's bounds. The constructor builds the view under the
 * inherited root and steps one frame, so a test begins with a finished layout. Input takes effect
 * as Game steps or advances, and the clicks of the button land in Journal.
 */
namespace SleepyHouse.Tests.Interface;

public sealed class ScrollViewTests : InterfaceTest
{
    private readonly ScrollView _view;
    private readonly AnchoredRect _content;

    // The view spans y 260 to 460; its content is 1000 long.
    public ScrollViewTests()
    {
        var frame = Root.AddImage("view").Place(Anchor.MiddleCenter, 0, 0, 200, 200);
        _content = frame.AddRect("content").Place(Anchor.UpperCenter, 0, 0, 200, 1000);
        AddButton(_content, "button").Place(Anchor.UpperCenter, 0, -50);
        var track = frame.AddImage("bar").Anchors(0.9f, 0, 1, 1);
        var bar = track.Add(new Scrollbar { Handle = track.AddImage("handle").Area });
        _view = frame.Add(new ScrollView { Content = _content, Bar = bar });
        Game.Step();
    }

    [Fact]
    public void A_drag_from_a_button_scrolls_without_clicking_and_a_flick_glides_to_the_end()
    {
        // The tap's click is the single journal entry expected below, so a click from the drag
        // would show as a second.
        Tap(_view);
        Game.Press(Middle);
        Game.MoveTo(Middle + new Vector2(0, 40));
        // A second of holding still leaves no speed to glide on, so the content rests at exactly
        // 40 after the release.
        Game.Advance(1);
        Game.Release();
        Game.Advance(1);
        Assert.Equal(["button"], Journal);
        Assert.Equal(40, _content.AnchoredPosition.Y, 0.01f);

        Game.Press(Middle);
        Game.MoveTo(Middle + new Vector2(0, 300));
        Game.Release();
        Game.Advance(2);
        // The content's 1000 less the view's 200 leaves 800 as the farthest offset.
        Assert.Equal(800, _content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void The_bar_and_the_wheel_move_the_view_and_the_bar_hides_when_all_fits()
    {
        Game.Press(new Vector2(730, 450));
        Game.MoveTo(new Vector2(730, 370));
        Game.Release();
        Assert.Equal(0.5f, _view.Position, 0.001f);
        // The handle is 200 * 200 / 1000 = 40 high, which leaves 160 to travel. The drag of 80 is
        // half of that and takes its lower edge from 420 to 340.
        AssertBounds(new Rect(720, 340, 20, 40), _view.Bar!.Handle!);

        Game.Run.Input.Scroll(100);
        Game.Step();
        Assert.Equal(1, _view.Position, 0.001f);

        _view.Position = 0;
        _content.SizeDelta = new Vector2(200, 150);
        Game.Step();
        Assert.False(_view.Bar.Owner.Active);
        // Content shorter than the view sticks to the top edge: 460 - 150 = 310.
        AssertBounds(new Rect(540, 310, 200, 150), _content);
    }
}
