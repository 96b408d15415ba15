/*
 * Checks when the painter makes, swaps and frees textures, using a backend without layers so that
 * pictures are drawn straight to the window. The backend's counts of textures made and alive, and
 * of draws, are compared before and after a change. Where a texture is made in the background, the
 * test keeps drawing frames until it turns up; the ten seconds only keep a failure from hanging,
 * since the assertion that follows then fails.
 */
namespace SleepyHouse.Tests.Graphics;

public sealed class TextureCacheTests
{
    [Fact]
    public void A_new_scene_is_drawn_without_waiting_for_its_hidden_pictures()
    {
        using var run = new TestRun();
        new SceneObject("camera").Add(new Camera());
        new SceneObject("shown").Picture(Sprite.Disc, order: 0);
        var hidden = new SceneObject("hidden").Picture(Sprite.Square, order: 1);
        hidden.Hide();
        var device = new RecordingBackend(hasLayers: false);
        using var painter = new Painter(device);

        painter.DrawFrame();
        // One texture and one draw: the first frame neither draws the hidden square nor makes its
        // texture.
        Assert.Equal((1, 1), (device.Made, device.Draws));

        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (device.Made < 2 && waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(5);
            painter.DrawFrame();
        }

        // Made in the background while hidden, and not made again once shown.
        Assert.Equal(2, device.Made);
        hidden.Show();
        painter.DrawFrame();
        Assert.Equal(2, device.Made);
    }

    [Fact]
    public void A_resized_window_draws_the_old_texture_until_the_new_one_is_made_in_the_background()
    {
        using var run = new TestRun();
        new SceneObject("camera").Add(new Camera());
        new SceneObject("disc").Picture(Sprite.Disc, order: 0).Scaled(3);
        var device = new RecordingBackend(hasLayers: false);
        using var painter = new Painter(device);
        painter.DrawFrame();
        var old = device.LastDrawn!;

        Screen.Resize(2560, 1440);
        painter.DrawFrame();
        // The frame right after the resize must not wait, so it shows the old texture at the new
        // size.
        Assert.Same(old, device.LastDrawn);

        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (device.LastDrawn == old && waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(5);
            painter.DrawFrame();
        }

        // The window doubled from 1280 by 720, so the texture is twice as wide, and one alive
        // means the old one has been freed.
        Assert.Equal((old.Width * 2, 1), (device.LastDrawn!.Width, device.Alive));
    }

    [Fact]
    public void A_picture_that_outgrows_its_texture_within_a_frame_frees_the_old_one_only_once_the_frame_is_drawn()
    {
        using var run = new TestRun();
        new SceneObject("camera").Add(new Camera());
        new SceneObject("small").Picture(Sprite.Disc, order: 0);
        var large = new SceneObject("large").At(2, 0).Picture(Sprite.Disc, order: 1);
        var device = new RecordingBackend(hasLayers: false);
        using var painter = new Painter(device);
        painter.DrawFrame();

        // The small one is recorded with the old texture before the large one asks for a larger one.
        large.Scaled(2);
        // Draws adds up over frames, so it is cleared to count this one alone. Both discs share a
        // sprite, hence one texture at first and a second for the doubled size.
        device.Draws = 0;
        painter.DrawFrame();

        Assert.Equal((2, 2, 1), (device.Made, device.Draws, device.Alive));
    }
}
