/*
 * Leaves the dot-joining scene after one tap, comes back and joins the whole star, once by
 * dragging and once by tapping. Both ways must end in the same spoken line and a room that can be
 * finished.
 */
using SleepyHouse.MiniGames;

namespace SleepyHouse.Tests.MiniGames;

public sealed class PaintTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_leaving_half_way_the_whole_star_is_joined_by_dragging_or_by_tapping(bool drags)
    {
        using var visit = new Visit(Scenes.dedushkaPaintGame);
        Assert.True(visit.Child.WaitUntil(() => Sight.ShowsHalo, 0.5f));
        visit.Child.Tap("btn1");
        Assert.Equal(DotScenery.Number(17), Liniya.Instance.one1.Renderer.Sprite);
        visit.GoBack();
        visit.Player.GoTo(Scenes.dedushkaPaintGame);

        var touches = visit.Child.Touches;
        visit.Player.Play([.. drags ? PaintPlay.Dots.ByDragging() : PaintPlay.Dots.ByTapping()]);

        // Counting from the return leaves out the first tap. One unbroken drag is a single touch,
        // while tapping needs 16.
        Assert.Equal(drags ? 1 : 16, visit.Child.Touches - touches);
        Assert.True(visit.HearsLine("kv-45", within: 1.5f));
        Assert.True(Sight.Shows("startMiniGame"));
        visit.Finish();
    }
}
