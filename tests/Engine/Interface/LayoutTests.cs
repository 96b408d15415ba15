/*
 * Checks where widgets end up on the screen, by comparing their screen bounds with rectangles
 * worked out by hand. The cases cover anchoring in windows of several shapes, animated parents and
 * layout groups. Groups and animations need a step to take effect, so those tests run one before
 * they measure.
 */
namespace SleepyHouse.Tests.Interface;

public sealed class LayoutTests : InterfaceTest
{
    [Theory]
    [InlineData(1280, 720, 1160, 650, 1)]
    [InlineData(2560, 1440, 2320, 1300, 2)]
    [InlineData(640, 480, 580, 445, 0.5f)]
    [InlineData(2100, 720, 1560, 650, 1)]
    public void A_rect_keeps_to_its_corner_in_any_window(int width, int height, float x, float y, float scale)
    {
        var corner = Root.AddRect("margin").Stretch(10).AddRect("corner").Place(Anchor.UpperRight, -10, -10, 100, 50);
        Screen.Resize(width, height);
        // Both margins of 10 and the size grow with the scale. At 2100 by 720 the shown part is
        // 1680 wide, so x is 1680 - 20 - 100 = 1560, counted from its left edge and not the
        // window's.
        AssertBounds(new Rect(x, y, 100 * scale, 50 * scale), corner);
    }

    [Fact]
    public void An_animated_panel_carries_its_buttons_with_it()
    {
        var panel = Root.AddRect("panel").Place(Anchor.MiddleCenter, 0, 0, 400, 200);
        var button = AddButton(panel, "button").Place(Anchor.MiddleRight, 0, 0, 100, 40);
        panel.Owner.Animated(new Clip("turn").Turn("", [(0, 90)]).Scale("", [(0, 0.5f)]).Move("", [(0, 30, 0)]));
        Game.Step(2);

        // The button's centre is 150 right of the panel's. Halved and turned it is 75 above, and
        // with the move by 30 it lands on (670, 435), with 100 by 40 become 20 by 50.
        AssertBounds(new Rect(660, 410, 20, 50), button);
        // The first point hits only the turned button; the second would hit only one that was
        // scaled and moved but not turned.
        Game.Tap(new Vector2(670, 455));
        Game.Tap(new Vector2(690, 435));
        Assert.Equal(["button"], Journal);
    }

    [Fact]
    public void A_group_shares_its_space_among_the_shown_children()
    {
        var column = Root.AddRect("column").Place(Anchor.LowerLeft, 0, 0, 100, 220);
        column.Add(new LayoutGroup(Axis.Vertical) { Spacing = 10, Padding = 5 });
        var (first, hidden, last) = (column.AddRect("first"), column.AddRect("hidden"), column.AddRect("last"));
        hidden.Owner.Hide();
        Game.Step();

        // Less padding and one gap, 220 leaves 200 for two children. The hidden one gets neither a
        // share nor a gap.
        AssertBounds(new Rect(5, 115, 90, 100), first);
        AssertBounds(new Rect(5, 5, 90, 100), last);
    }

    [Fact]
    public void A_fitting_group_takes_the_length_of_its_children()
    {
        var row = Root.AddRect("row").Place(Anchor.LowerLeft, 0, 0, 10, 100);
        row.Add(new LayoutGroup(Axis.Horizontal) { Spacing = 10, Padding = 5, StretchesChildren = false, FitsChildren = true });
        row.AddRect("first").Place(Anchor.MiddleCenter, 0, 0, 80, 80);
        var second = row.AddRect("second").Place(Anchor.UpperRight, 0, 0, 40, 20);
        Game.Step();

        // The length is 5 + 80 + 10 + 40 + 5 = 140. The second child keeps its size and is centred
        // across the row, whatever its own anchor says.
        AssertBounds(new Rect(0, 0, 140, 100), row);
        AssertBounds(new Rect(95, 40, 40, 20), second);
    }
}
