namespace SleepyHouse.Tests.Graphics;

public sealed class PicturesAheadTests
{
    // A hidden picture that the first scene does not take is made in the background, after its first frame.
    [Theory]
    [InlineData(2560, 1440, 1)]
    [InlineData(1280, 720, 0)]
    public void The_first_scene_of_a_window_at_density_2_takes_the_pictures_made_ahead_for_its_pixels(
        int aheadWidth, int aheadHeight, int madeInFirstFrame)
    {
        using var run = new TestRun(configure: host => host with { WindowWidth = 2560, WindowHeight = 1440 });
        new SceneObject("camera").Add(new Camera());
        new SceneObject("hidden").Picture(Sprite.Disc, order: 0).Hide();
        var device = new RecordingBackend(hasLayers: false);
        using var painter = new Painter(device);

        painter.TakeAhead(PicturesAhead.Start([Task.FromResult(new[] { Sprite.Disc })], aheadWidth, aheadHeight));
        painter.DrawFrame();

        Assert.Equal(madeInFirstFrame, device.Made);
    }
}
