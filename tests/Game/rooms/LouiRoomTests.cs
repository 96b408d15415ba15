/*
 * Checks the jellyfish game and the room of hidden crickets that follows it. Each visit opens on
 * the jellyfish, and PlayScene finishes them to reach the crickets. Leaving at that point undoes
 * the progress, so the room is entered again at its first stage.
 */
using SleepyHouse.MiniGames;
using TAVI;

namespace SleepyHouse.Tests.Rooms;

public sealed class LouiRoomTests : IDisposable
{
    private readonly Visit _visit = new(Scenes.LouiMiniGame);

    private Child Child => _visit.Child;

    public void Dispose() => _visit.Dispose();

    [Fact]
    public void Jellyfish_are_counted_in_the_order_they_are_tapped_and_once_each()
    {
        // The spot is kept so that the second press lands where the jellyfish was first tapped.
        var last = Sight.CenterOf("meduzaCont (8)");
        Child.Tap("meduzaCont (8)");
        Assert.True(_visit.HearsLine("kv-62", within: 0.2f));
        Child.Press(last);
        Child.Release();
        Child.Tap("meduzaCont (0)");
        // kv-62 belongs to the first count and kv-63 to the second. Had the repeated press
        // counted, jellyfish 0 would have been the third.
        Assert.True(_visit.HearsLine("kv-63", within: 0.2f));
    }

    [Fact]
    public void The_greeting_leads_to_the_request_which_comes_again_every_seven_seconds()
    {
        LouiMiniGame_Controller.Instance.Start_oll_sounds_way(1, 0);
        Assert.True(_visit.HearsLine("kv-60", within: 0.1f));
        // The remaining length of the playing track gives the moment the greeting ends, from which
        // the requests are timed.
        var greetingEnds = Clock.Time + Sounds_Controller_Noxel2.Get_residue_track();
        var requests = new List<float>();
        var heard = false;
        while (Clock.Time < greetingEnds + 15)
        {
            Child.Step();
            // A request is noted only on the step where the line becomes audible, so one that
            // lasts many steps is counted once.
            var hears = Visit.Hears("kv-61", StreamGroup.VOICE);
            if (hears && !heard)
                requests.Add(Clock.Time - greetingEnds);
            heard = hears;
        }

        Assert.Equal([0, 7, 14], requests.Select(start => MathF.Round(start, 1)));
    }

    [Theory]
    [InlineData("toy1", "sverchok (1)")]
    [InlineData("toy4", "sverchok (2)")]
    [InlineData("tumbaDoor (1)", "sverchok (3)")]
    public void A_hidden_cricket_stays_asleep_when_its_cover_is_tapped_again(string cover, string cricket)
    {
        _visit.Player.PlayScene();
        Assert.False(Sight.TakesTouch(cricket));
        Child.Tap(cover);
        Child.Wait(1.2f);
        Child.Tap(cricket);
        Child.Wait(2);
        // The cover has been opened and its cricket put to sleep; moving the cover again must not
        // wake it.
        Child.Tap(cover);

        Assert.False(Sight.TakesTouch(cricket));
        _visit.Finish();
    }

    [Fact]
    public void Leaving_the_crickets_by_the_back_button_starts_the_room_over()
    {
        _visit.Player.PlayScene();
        _visit.GoBack();
        _visit.Player.GoTo(Scenes.LouiRoom);

        Child.Tap("toy1");
        // The window answers and the toy does not move, which shows the room is back before the
        // cricket stage.
        Assert.Equal((true, false), (Sight.TakesTouch("window"), Sight.Animates("toy1")));
    }
}
