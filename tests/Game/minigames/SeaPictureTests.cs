/*
 * Checks the scene where numbered dots are joined into pictures: which dot is accepted, when the
 * halo helps, and that the pictures can be played again after leaving. Dots are joined in order by
 * tapping or by a held stroke, and a loose band runs from the last joined dot to the pointer until
 * release.
 */
using SleepyHouse.MiniGames;

namespace SleepyHouse.Tests.MiniGames;

public sealed class SeaPictureTests : IDisposable
{
    private readonly Visit _visit = new(Scenes.papaLeoMiniGame);

    private Child Child => _visit.Child;

    private static int Joined => Liniya_2.Instance.count_added_points;

    public void Dispose() => _visit.Dispose();

    [Fact]
    public void Only_the_next_dot_is_joined_and_a_release_drops_only_the_band()
    {
        // Dot 1 is where the line begins, so the first dot that can be joined is 2. Tapping 3 or 1
        // now draws nothing.
        Child.Tap(Dot(3));
        Child.Tap(Dot(1));
        Assert.False(Sight.Shows("Line0"));

        // A tap joins its own dot, but does not begin a stroke.
        Stroke(2, 3);
        Child.Release();
        // Pressing dot 2 joined it, but the move on to 3 did not count, because a stroke must
        // start from a dot that is already joined.
        Assert.Equal(1, Joined);

        Stroke(2, 3, 4);
        // Now the press on 2 does begin a stroke: 3 and 4 are joined, making three joins in Line0
        // to Line2, and Line3 is the loose band that the release removes.
        Assert.True(Sight.Shows("Line3"));
        Child.Release();
        Child.Tap(Dot(1));
        Child.Tap(Dot(6));

        Assert.Equal(3, Joined);
        Assert.False(Sight.Shows("Line3"));
        Assert.Equal([new(-1.51f, -0.43f), new(0, 0)], SceneObject.Find("Line2")!.Get<Polyline>().Points);
    }

    [Fact]
    public void The_halo_points_at_the_next_dot_and_is_not_left_on_a_finished_picture()
    {
        Child.Tap(Dot(2));
        // Together the two waits place the halo between 4.9 and 5.5 seconds after the last tap.
        Assert.False(Child.WaitUntil(() => Sight.ShowsHalo, 4.9f));
        Assert.True(Child.WaitUntil(() => Sight.ShowsHalo, 0.6f));
        Assert.Equal(SceneObject.Find(Dot(3))!.Position, SceneObject.Find("halo_2")!.Position);

        Stroke(2, 3, 4, 5, 6);
        Assert.True(Child.WaitUntil(() => Sight.Shows("wave1"), 1.1f));
        Assert.False(Child.WaitUntil(() => Sight.ShowsHalo || Sight.Shows("Line0"), 3));
    }

    [Fact]
    public void After_leaving_half_way_every_picture_can_be_joined_the_other_way_too()
    {
        Child.Tap(Dot(2));
        _visit.GoBack();
        Assert.False(Status_Scene_Papa_Leo.Inst.status_Level);
        _visit.Player.GoTo(Scenes.papaLeoMiniGame);

        foreach (var step in SeaPicturePlay.Join(dragsFirst: false))
        {
            Child.WaitUntil(step.Applies, 3);
            _visit.Player.Play(step);
        }

        Assert.True(_visit.HearsLine("kv-21", within: 3));
        Assert.All(["wave1", "wave6", "kraken_0", "kraken_7", "finalEff"], piece => Assert.True(Sight.Shows(piece)));
        _visit.Finish();
    }

    /// <summary>
    /// Tests number the dots from 1 but the scene objects count from 0, so Dot(3) is "btn1_2 (2)".
    /// </summary>
    private static string Dot(int number) => $"btn1_2 ({number - 1})";

    /// <summary>
    /// Leaves the pointer down after the last dot, so that callers can look at the band. They
    /// release it themselves where that matters.
    /// </summary>
    private void Stroke(params int[] dots)
    {
        Child.Press(Dot(dots[0]));
        foreach (var dot in dots.Skip(1))
            Child.MoveTo(Sight.CenterOf(Dot(dot)));
    }
}
