/*
 * Checks what depends on the size and shape of the screen: the camera's height, the safe area,
 * alignment to the edges, presets for screen shapes and the centring of a pivot. A test sets the
 * screen or the device's safe area, adds the component, steps a frame where the component has to
 * notice a change, and compares positions. World positions follow from a view 6.4 units wide and
 * 3.6 high to each side of the camera, which on a screen of 1280 by 720 makes 100 pixels a unit.
 */
using TAVI;

namespace SleepyHouse.Tests;

public class ScreenLayoutTests : PanelTest
{
    [Theory]
    [InlineData(1920, 1080, 3.6f)]
    [InlineData(1900, 1000, 3.6f)]
    [InlineData(2400, 1080, 3.2f)]
    [InlineData(1280, 800, 4)]
    [InlineData(1024, 768, 4.114f)]
    public void The_camera_suits_the_screen_from_the_start_and_after_any_resize(int width, int height, float halfHeight)
    {
        Screen.Resize(width, height);
        var camera = Camera.Main!;
        camera.Owner.Add(new SmartAspectRatio());
        // No frame has passed yet, so the component must set the camera as it is added. Later
        // resizes are picked up within one frame.
        Assert.Equal(halfHeight, camera.HalfHeight, 0.001f);

        // The detour over another shape makes the last check prove a new calculation and not a
        // leftover value.
        Screen.Resize(2100, 900);
        Game.Step();
        Assert.Equal(3.114f, camera.HalfHeight, 0.001f);
        Screen.Resize(width, height);
        Game.Step();
        Assert.Equal(halfHeight, camera.HalfHeight, 0.001f);
    }

    [Fact]
    public void Rects_and_world_objects_keep_to_the_safe_area()
    {
        var area = Canvas.AddSafeArea();
        var fullHeight = Canvas.AddRect("fullHeight");
        // With ignoreY the rect follows the safe area in width alone and keeps the full 720 in
        // height.
        fullHeight.Add(new SafeAreaContainer { ignoreY = true });
        // The device counts y from the top, ScreenBounds from the bottom: 40 pixels cut off above
        // leave 0 to 680.
        Game.Run.Host.Device.SafeArea = new Rect(80, 40, 1200, 680);
        Game.Step();
        var marker = new SceneObject("marker");
        // Left edge -6.4, plus 0.8 for the 80 unsafe pixels, plus the offset 1 gives -4.6; the top
        // is 3.6 - 0.4 = 3.2.
        marker.Add(new SafeAreaAlignment { hAlign = HorizontalAlign.left, vAlign = VerticalAlign.top, xOffset = 1 });

        AssertNear(new(80, 0), area.ScreenBounds.Min);
        AssertNear(new(1280, 680), area.ScreenBounds.Max);
        AssertNear(new(1200, 720), fullHeight.Size);
        AssertNear(new(-4.6f, 3.2f), marker.Position);
    }

    [Theory]
    [InlineData(HorizontalAlign.right, VerticalAlign.bottom, 7.9f, -3.1f)]
    [InlineData(HorizontalAlign.center, VerticalAlign.none, 1.5f, 9)]
    [InlineData(HorizontalAlign.centerRelative, VerticalAlign.centerRelative, 4.2f, 1.8f)]
    public void An_alignment_and_its_offsets_lead_to_each_other(
        HorizontalAlign horizontal, VerticalAlign vertical, float x, float y)
    {
        // The camera stands at x = 1, so right is 1 + 6.4 + 0.5 = 7.9 and bottom is -3.6 + 0.5 =
        // -3.1. For centerRelative the offset is a share of the half size: 1 + 0.5 * 6.4 = 4.2 and
        // 0.5 * 3.6 = 1.8.
        Camera.Main!.Owner.Position = new(1, 0);
        var marker = new SceneObject("marker") { Position = new(9) };
        marker.Add(new Alignment { hAlign = horizontal, vAlign = vertical, xOffset = 0.5f, yOffset = 0.5f });

        AssertNear(new(x, y), marker.Position);
        var offset = Alignment.CalculateOffsetForPosition(marker.Position, Camera.Main, horizontal, vertical);
        // An axis aligned to none keeps the 9 it had and yields the offset 0 on the way back.
        AssertNear(new(0.5f, vertical == VerticalAlign.none ? 0 : 0.5f), offset);
    }

    [Fact]
    public void Turning_an_alignment_relative_leaves_its_object_in_place()
    {
        var alignment = new SceneObject("marker")
            .Add(new Alignment { hAlign = HorizontalAlign.left, vAlign = VerticalAlign.top, xOffset = 2, yOffset = -1 });
        // This rewrites the alignment as shares of the half view, so applying it again must give
        // the same place: -6.4 + 2 = -4.4 and 3.6 - 1 = 2.6.
        alignment.GetRelativePosition();
        alignment.SetAlignment();

        Assert.Equal(HorizontalAlign.centerRelative, alignment.hAlign);
        AssertNear(new(-4.4f, 2.6f), alignment.Owner.Position);
    }

    [Fact]
    public void A_rect_takes_the_presets_of_the_nearest_screen_shape()
    {
        // The ratio 1.4 lies nearer to 4:3 (1.33) than to 16:9 (1.78), so the last entry is left
        // out.
        Screen.Resize(1400, 1000);
        var rect = Canvas.AddRect("rect");
        rect.Add(new ResolutionModifier
        {
            _resolutionData =
            [
                new(Aspects._4x3, new(AnchorPresets.VertStretchRight)),
                new(Aspects._4x3, new(AnchorPresets.BottomStretch, 3, 4)),
                new(Aspects._16x9, new(AnchorPresets.TopLeft)),
            ],
        });
        Game.Step();

        // Both 4x3 entries take effect in turn: the anchors remain those of VertStretchRight, and
        // the position (3, 4) comes from the second entry.
        Assert.Equal([new(1, 0), new(1, 1), new Vector2(3, 4)], [rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition]);
    }

    [Fact]
    public void Centring_the_pivot_leaves_a_scaled_rect_in_place()
    {
        var rect = Canvas.AddRect("rect").Place(Anchor.LowerLeft, 10, 10, 100, 50);
        rect.Owner.LocalScale = new(2);
        var before = rect.ScreenBounds;
        RectTransformUtils.CenterPivot(rect);

        // The pivot moves by half the size times the scale, 50 * 2 and 25 * 2, so the position
        // goes from (10, 10) to (110, 60) while the bounds stay.
        Assert.Equal((new Vector2(110, 60), before), (rect.AnchoredPosition, rect.ScreenBounds));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.InRange(Vector2.Distance(expected, actual), 0, 0.001f);
}
