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

        foreach (var inside in new Vector2[] { new(0.26f, 0.16f), new(0.94f, 0.16f), new(0.94f, 0.54f) })
            AssertColor(new SKColor(127, 0, 127), inside);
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

    [Fact]
    public void A_square_window_is_saved_with_black_bars()
    {
        using var run = Start();
        Screen.Resize(400, 400);
        var file = Path.Combine(Folders.Data, "shots", "square.png");

        Screenshot.Save(file);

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

    private static TestRun Start()
    {
        var run = new TestRun(configure: host => host with { AssetFolders = [host.DataFolder] });
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(Folders.Data, "art")).FullName, "flag.svg"), Flag);
        new SceneObject("camera").Add(new Camera { Background = new Color(0, 0, 1) });
        return run;
    }
}
