/*
 * Writes one small SVG sheet into the run's data folder and checks the bounds of a named piece, of
 * the whole picture, and the error for a piece that is not there.
 */
namespace SleepyHouse.Tests.Graphics;

public sealed class SheetTests
{
    private const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -50 400 200">
          <defs><rect id="plank" width="200" height="100"/></defs>
          <g id="door" transform="translate(500 500)" display="none" data-pivot="50 100"><use href="#plank"/></g>
          <g id="wall"><rect x="-900" width="1800" height="10"/></g>
        </svg>
        """;

    [Fact]
    public void A_piece_is_bounded_by_its_own_ink_around_its_pivot_and_a_whole_picture_by_its_view_box()
    {
        using var run = new TestRun(configure: host => host with { AssetFolders = [host.DataFolder] });
        var folder = Directory.CreateDirectory(Path.Combine(run.Run.Host.DataFolder, "art"));
        File.WriteAllText(Path.Combine(folder.FullName, "house.svg"), Art);

        // The plank is 200 by 100, at 100 to a unit. With the pivot at (50, 100) its ink spans
        // -0.5 to 1.5 across and 0 to 1 up, and 0.01 is added on each side. The shift by 500 and
        // the hidden display do not count.
        Assert.Equal(new Rect(-0.51f, -0.01f, 2.02f, 1.02f), Sprite.Load("house#door").Bounds);
        // The view box spans -100 to 300 across and -50 to 150 down; with y turned upwards its
        // lower edge is -1.5. The wall reaches far beyond it and does not widen the bounds.
        Assert.Equal(new Rect(-1, -1.5f, 4, 2), Sprite.Load("house").Bounds);
        Assert.Contains("house#roof", Assert.Throws<FileNotFoundException>(() => Sprite.Load("house#roof")).Message);
    }
}
