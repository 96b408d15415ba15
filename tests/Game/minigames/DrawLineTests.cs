/*
 * Draws one line with a simulated pointer and checks that it turns red and takes no more points
 * once it meets itself. A release ends the stroke, and a new press clears it to one green point.
 */
using SleepyHouse.MiniGames;

namespace SleepyHouse.Tests.MiniGames;

public sealed class DrawLineTests
{
    [Theory]
    [InlineData(500, 400, false)]
    [InlineData(150, 100, true)]
    [InlineData(280, 120, true)] // It stops short of the first segment, but within that segment's box.
    public void The_line_stops_red_where_it_meets_itself_and_a_new_press_starts_afresh(float x, float y, bool meets)
    {
        using var run = new TestRun();
        new SceneObject("camera").Add(new Camera());
        var pen = new SceneObject("pen").Add(new DrawLine());
        var line = pen.Owner.Get<Polyline>();
        var (green, red) = (Color.Hex("#00ff00"), Color.Hex("#ff0000"));

        run.Press(new(100, 100));
        run.Step(5);
        // Both meeting cases end in the first segment's box, (100, 100) to (300, 300), without
        // crossing its diagonal. That fourth point is kept and (600, 500) is not, hence 4.
        foreach (var point in new Vector2[] { new(300, 300), new(400, 300), new(x, y), new(600, 500) })
            run.MoveTo(point);
        Assert.Equal(meets ? (4, red) : (5, green), (pen.pointsList.Count, line.Color));

        run.Release();
        run.MoveTo(new(700, 600));
        Assert.Equal(meets ? 4 : 5, pen.pointsList.Count);
        run.Press(new(50, 50));
        Assert.Equal((1, green), (pen.pointsList.Count, line.Color));
    }
}
