/*
 * Checks which pictures the painter draws again on its kept layer, and what it sends to the
 * window, when a scene stands still, changes in places, changes as a whole or is resized. Each
 * test builds a Stage of four overlapping or separate pictures, lets it settle for some frames,
 * makes one change and reads what the recording backend noted. Stage.Frames clears those notes
 * before each frame, so the assertions see the last frame alone. Pictures are recognised by tint
 * and places by their clip rectangles.
 */
namespace SleepyHouse.Tests.Graphics;

public sealed class StillLayerTests
{
    private const float Pixels = Sprite.PixelsPerUnit;

    // The pictures, told apart by their tints.
    private static readonly Color Back = new(0.5f, 0.5f, 0.5f), Left = new(1, 0, 0), Moving = new(0, 1, 0), Over = new(0, 0, 1);

    // The window's middle, where the camera looks.
    private static readonly Vector2 Middle = new(640, 360);

    [Fact]
    public void A_still_frame_is_only_the_layer_and_a_moved_picture_redraws_its_old_and_new_place_and_nothing_else()
    {
        using var stage = new Stage();
        stage.Frames(2);
        Assert.Equal([Back, Left, Moving, Over], stage.DrawnOnLayer());

        stage.Frames(3);
        Assert.Empty(stage.DrawnOnLayer());
        // Draws counts what goes to the window, not to the layer, so a still frame costs one draw:
        // the layer itself.
        Assert.Equal((1, stage.Device.Layer), (stage.Device.Draws, stage.Device.LastDrawn));

        stage.Moving.At(-2, 0);
        stage.Frames(1);
        // The move leaves two places to redraw, each with its own clip: the middle that was left
        // and the spot two units to the left. Grouping by clip shows what was drawn in each.
        var byPlace = stage.Device.DrawnOnLayer.GroupBy(drawn => drawn.Clip, drawn => drawn.Tint).ToList();
        Assert.Equal(2, byPlace.Count);
        // The second disc overlaps the place that was left, so it must be drawn again over the
        // wall there, while the red disc at -4 touches neither place and must be missing from
        // both.
        Assert.Equal([Back, Over], byPlace.Single(place => place.Key.Contains(Middle)));
        Assert.Equal([Back, Moving], byPlace.Single(place => place.Key.Contains(Middle - new Vector2(2 * Pixels, 0))));
        // A clip covering both places, or the whole window, would also hold the right pictures;
        // the limit of 1.5 square units rules that out.
        Assert.All(byPlace, place => Assert.True(place.Key.Width * place.Key.Height < 1.5f * Pixels * Pixels));
        Assert.Equal(1, stage.Device.Draws);
    }

    [Theory]
    [InlineData("reordered")]
    [InlineData("shown")]
    [InlineData("faded")]
    public void A_change_in_one_place_redraws_all_that_lies_there_in_the_new_order(string change)
    {
        using var stage = new Stage();
        stage.Frames(2);
        // The disc has to be gone from the layer for a frame first, or showing it would change
        // nothing.
        if (change == "shown")
        {
            stage.Moving.Hide();
            stage.Frames(1);
        }

        // Order 9 lifts the green disc above the blue one at 3. Showing and fading leave the order
        // alone, so only the first case expects the two swapped.
        Action act = change switch
        {
            "reordered" => () => stage.Moving.Renderer.Order = 9,
            "shown" => stage.Moving.Show,
            _ => () => stage.Over.Renderer.Alpha = 0.5f,
        };
        act();
        stage.Frames(1);

        Assert.Equal(change == "reordered" ? [Back, Over, Moving] : [Back, Moving, Over], stage.DrawnOnLayer());
        // Single also fails if the change was split over several clips.
        Assert.True(stage.Device.DrawnOnLayer.Select(drawn => drawn.Clip).Distinct().Single().Contains(Middle));
    }

    [Fact]
    public void A_frame_mostly_changed_goes_straight_to_the_window_and_the_layer_is_drawn_whole_once_it_settles()
    {
        using var stage = new Stage();
        stage.Frames(3);

        // The wall is 20 units wide and high and fills the window, so even a shift of 0.1 changes
        // nearly the whole frame. All four pictures then go to the window, and the layer is left
        // alone until the next, still frame.
        stage.Back.At(0.1f, 0);
        stage.Frames(1);
        Assert.Empty(stage.DrawnOnLayer());
        Assert.Equal(4, stage.Device.Draws);

        stage.Frames(1);
        Assert.Equal([Back, Left, Moving, Over], stage.DrawnOnLayer());
        Assert.Equal(1, stage.Device.Draws);
    }

    [Fact]
    public void A_resized_window_gets_a_new_layer_drawn_whole()
    {
        using var stage = new Stage();
        stage.Frames(3);

        Screen.Resize(800, 600);
        stage.Frames(2);

        // The first layer belonged to the window's former size, so the count is two, and each clip
        // must span the whole 800 by 600.
        Assert.Equal((2, 800, 600), (stage.Device.LayersMade, stage.Device.Layer!.Width, stage.Device.Layer.Height));
        Assert.Equal([Back, Left, Moving, Over], stage.DrawnOnLayer());
        Assert.All(stage.Device.DrawnOnLayer, drawn => Assert.Equal(new Rect(0, 0, 800, 600), drawn.Clip));
    }

    /// <summary>A wall, a disc at the left, and two in the middle, one over the other.</summary>
    private sealed class Stage : IDisposable
    {
        private readonly TestRun _run = new();
        private readonly Painter _painter;

        public Stage()
        {
            new SceneObject("camera").Add(new Camera());
            // The outer class has to be named for this tint, because Stage has a property of the
            // same name; Left has none and needs no prefix.
            Back = Tinted(new SceneObject("back").Picture(Sprite.Square, order: 0).Scaled(20, 20), StillLayerTests.Back);
            Tinted(new SceneObject("left").At(-4, 0).Picture(Sprite.Disc, order: 1), Left);
            Moving = Tinted(new SceneObject("moving").Picture(Sprite.Disc, order: 2).Scaled(0.9f), StillLayerTests.Moving);
            Over = Tinted(new SceneObject("over").At(0.3f, 0).Picture(Sprite.Disc, order: 3).Scaled(0.8f), StillLayerTests.Over);
            _painter = new Painter(Device);
        }

        public RecordingBackend Device { get; } = new();
        public SceneObject Back { get; }
        public SceneObject Moving { get; }
        public SceneObject Over { get; }

        /// <summary>The pictures drawn on the layer in the last frame, by their tints, whatever their opacity.</summary>
        public Color[] DrawnOnLayer() => [.. Device.DrawnOnLayer.Select(drawn => drawn.Tint.WithAlpha(1))];

        public void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                Device.Draws = 0;
                Device.DrawnOnLayer.Clear();
                _painter.DrawFrame();
            }
        }

        public void Dispose()
        {
            // The painter goes first, while the run it draws from still exists.
            _painter.Dispose();
            _run.Dispose();
        }

        private static SceneObject Tinted(SceneObject target, Color tint)
        {
            target.Renderer.Color = tint;
            return target;
        }
    }
}
