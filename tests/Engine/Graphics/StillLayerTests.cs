namespace SleepyHouse.Tests.Graphics;

public sealed class StillLayerTests
{
    [Fact]
    public void What_stays_still_is_drawn_once_into_a_layer_until_it_changes_or_the_window_does()
    {
        using var run = new TestRun();
        new SceneObject("camera").Add(new Camera());
        new SceneObject("back").Picture(Sprite.Square, order: 0).Scaled(20, 20);
        var still = new SceneObject("still").Picture(Sprite.Disc, order: 1);
        var moving = new SceneObject("moving").Picture(Sprite.Disc, order: 2);
        var device = new RecordingBackend();
        using var painter = new Painter(device);
        int[] Frames(int count)
        {
            var drawn = new int[count];
            for (var frame = 0; frame < count; frame++)
            {
                moving.At(moving.LocalPosition.X + 0.1f, 0);
                device.Draws = 0;
                painter.DrawFrame();
                drawn[frame] = device.Draws;
            }

            return drawn;
        }

        // Three pictures at first; then the layer, made once, and the moving one on it.
        Assert.Equal([3, 3, 3, 3, 2, 2], Frames(6));
        Assert.Equal((1, 1280, 720), (device.LayersMade, device.Layer!.Width, device.Layer.Height));

        still.At(1, 1);
        Assert.Equal([3, 3, 3, 3, 2], Frames(5));

        Screen.Resize(800, 600);
        Assert.Equal([3, 3, 3, 3, 2], Frames(5));
        Assert.Equal((2, 800, 600), (device.LayersMade, device.Layer!.Width, device.Layer.Height));
    }
}
