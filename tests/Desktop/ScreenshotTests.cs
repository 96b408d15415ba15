using SkiaSharp;
using SleepyHouse.Desktop;

namespace SleepyHouse.Tests.Desktop;

public sealed class ScreenshotTests
{
    // A flag at the top right of its pivot; the rest of the picture is clear.
    private const string Flag = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -100 200 200">
          <rect x="20" y="-60" width="80" height="50" fill="#ffffff"/>
        </svg>
        """;

    // An opaque background, larger than the window.
    private const string Wall = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-740 -420 1480 840">
          <rect x="-740" y="-420" width="1480" height="840" fill="#336699"/>
        </svg>
        """;

    [Theory]
    [InlineData(1, 1, 0, false)]
    [InlineData(1, 1, 0, true)]
    [InlineData(1, -1, 0, false)]
    [InlineData(2, 2, 70, false)]
    [InlineData(2, 2, 70, true)]
    [InlineData(3, 1, 40, false)]
    public void A_picture_is_drawn_where_its_transform_puts_it_tinted_and_blended(float x, float y, float angle, bool mirrored)
    {
        using var run = Start();
        var flag = new SceneObject("pole").At(1, -0.5f).Scaled(x, y).AddChild("flag").Turned(angle).Picture("flag", order: 0);
        flag.Mirrored = mirrored;
        flag.Renderer.Color = new Color(1, 0, 0, 0.5f);

        using var shot = Screenshot.Take();

        AssertFlag(shot, flag, new SKColor(127, 0, 127));
    }

    // Drawn without blending, the clear part of a picture would wipe out what lies beneath it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_full_strength_picture_leaves_what_is_beneath_it_where_it_is_clear(bool keepsLayer)
    {
        using var run = Start();
        var flag = new SceneObject("flag").Scaled(2).Picture("flag", order: 0);
        using var frames = new OffscreenFrames(keepsLayer);

        using var shot = frames.Draw();

        AssertFlag(shot, flag, SKColors.White);
    }

    [Fact]
    public void A_square_window_is_saved_with_black_bars()
    {
        using var run = Start();
        Screen.Resize(400, 400);
        var file = Path.Combine(Folders.Data, "shots", "square.png");

        using (var taken = Screenshot.Take())
            Screenshot.Save(taken, file);

        using var shot = SKBitmap.Decode(file);
        Assert.Equal(
            [SKColors.Black, SKColors.Blue, SKColors.Blue, SKColors.Black],
            new[] { 49, 50, 349, 350 }.Select(y => shot.GetPixel(399, y)));
    }

    [Fact]
    public void A_lower_quality_level_draws_softer_edges()
    {
        using var run = Start();
        new SceneObject("flag").Picture("flag", order: 0);

        Assert.Equal(0, BlendedPixels());
        Quality.Level = 0;
        Assert.True(BlendedPixels() > 100);

        static int BlendedPixels()
        {
            using var shot = Screenshot.Take();
            return shot.Pixels.Count(pixel => pixel.Red is > 20 and < 235);
        }
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("hidden")]
    [InlineData("faded")]
    [InlineData("uncovered")]
    [InlineData("reordered")]
    [InlineData("turned")]
    [InlineData("stretched")]
    [InlineData("stretched and turned")]
    public void Frames_in_a_row_show_what_a_single_picture_shows_when_a_still_thing_changes(string change)
    {
        using var run = Start();
        var wall = new SceneObject("wall").Picture("wall", order: 0);
        var still = new SceneObject("still").At(-2, 0).Picture("flag", order: 1);
        var moving = new SceneObject("moving").Picture("flag", order: 2);
        using var frames = new OffscreenFrames();

        // A square is never rasterised at its size, but stretched: it is drawn across the moving flag's path.
        SceneObject Band() =>
            new SceneObject("band").At(0.6f, 0.1f).Scaled(1.7f, 0.45f).Picture(Sprite.Square, order: 3, alpha: 0.6f);
        for (var frame = 0; frame < 10; frame++)
        {
            moving.At(frame * 0.1f, 0);
            if (frame == 7)
            {
                Action act = change switch
                {
                    "moved" => () => still.At(-2, 1),
                    "hidden" => still.Hide,
                    "faded" => () => still.Renderer.Alpha = 0.5f,
                    "reordered" => () => still.At(0.8f, 0.2f).Renderer.Order = 3,
                    "turned" => () => still.At(0.9f, 0.1f).Turned(20),
                    "stretched" => () => Band(),
                    "stretched and turned" => () => Band().Turned(20),
                    _ => wall.Hide,
                };
                act();
            }

            // Drawn just as described, without the layer and its shortcuts, which could be wrong alike on both sides.
            using var drawn = frames.Draw();
            using var straight = new OffscreenFrames(keepsLayer: false);
            using var fresh = straight.Draw();
            Assert.True(drawn.GetPixelSpan().SequenceEqual(fresh.GetPixelSpan()), $"frame {frame} differs");
        }
    }

    // Each frame is drawn its own way: without a layer every time; with one, first straight into the window, as nothing
    // has been shown yet, then on the layer whole, in the part that changed, straight into the window again, as the
    // wall's shift changes nearly all of it, and on the layer whole again, whose copy to the window must not keep the
    // clip that the window was last drawn under.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mask_shows_what_is_below_it_only_within_it_however_a_frame_is_drawn(bool keepsLayer)
    {
        using var run = Start();
        var wall = new SceneObject("wall").Picture("wall", order: 0);
        var canvas = SceneDirector.Active.AddCanvas("canvas");
        var marker = canvas.AddImage("marker", new Color(1, 1, 0)).Place(Anchor.UpperLeft, 560, -280, 80, 40);
        var view = canvas.AddRect("view").Place(Anchor.UpperLeft, 400, -200, 200, 200);
        view.Add(new Mask()).AddImage("too large", new Color(1, 0, 0)).Stretch(-50);
        using var frames = new OffscreenFrames(keepsLayer);

        // In the mask, and out of it where the masked picture would reach: across the marker's edge, and past the mask's.
        (int X, int Y)[] points = [(500, 300), (580, 300), (620, 300), (380, 300), (500, 430)];
        var wallColor = new SKColor(0x33, 0x66, 0x99);
        (Action Change, SKColor Marker)[] steps =
        [
            (() => { }, SKColors.Yellow),
            (() => { }, SKColors.Yellow),
            (() => marker.Color = new Color(0, 1, 0), SKColors.Lime),
            (() => wall.At(0.1f, 0), SKColors.Lime),
            (() => marker.Color = new Color(0, 1, 1), SKColors.Cyan),
        ];
        foreach (var (change, markerColor) in steps)
        {
            change();
            using var shot = frames.Draw();
            Assert.Equal([SKColors.Red, SKColors.Red, markerColor, wallColor, wallColor],
                points.Select(point => shot.GetPixel(point.X, point.Y)));
        }
    }

    /// <summary>Checks that the flag shows in that colour, and the blue background around it.</summary>
    private static void AssertFlag(SKBitmap shot, SceneObject flag, SKColor color)
    {
        foreach (var inside in new Vector2[] { new(0.26f, 0.16f), new(0.94f, 0.16f), new(0.94f, 0.54f) })
            AssertColor(color, inside);
        foreach (var clear in new Vector2[] { new(-0.6f, 0.3f), new(0.6f, -0.3f), new(0.6f, 0.7f) })
            AssertColor(SKColors.Blue, clear);

        void AssertColor(SKColor expected, Vector2 local)
        {
            var point = Screen.ToWindow(Camera.Main!.WorldToScreen(flag.ToWorld(local)));
            var found = shot.GetPixel((int)point.X, (int)point.Y);
            var error = new Vector3(found.Red - expected.Red, found.Green - expected.Green, found.Blue - expected.Blue);
            Assert.True(error.Length() < 5, $"{found} instead of {expected} at {local}");
        }
    }

    private static TestRun Start()
    {
        var run = new TestRun(configure: host => host with { AssetFolders = [host.DataFolder] });
        var art = Directory.CreateDirectory(Path.Combine(Folders.Data, "art")).FullName;
        File.WriteAllText(Path.Combine(art, "flag.svg"), Flag);
        File.WriteAllText(Path.Combine(art, "wall.svg"), Wall);
        new SceneObject("camera").Add(new Camera { Background = new Color(0, 0, 1) });
        return run;
    }
}
