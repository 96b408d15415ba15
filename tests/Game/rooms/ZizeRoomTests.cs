/*
 * Plays Zize's room, where costume pieces are put on him, coins go into the chest, and music
 * albums then make him sulk or dance. The tests drag and tap through Child and read his reaction
 * from the animator state in Mood. The boot is reached through door3, and the coins only after
 * SpillCoins, so those steps come before any drag of them. Several tests depend on timing: the
 * door shuts by itself, and dropped things glide home.
 */
using TAVI;

namespace SleepyHouse.Tests.Rooms;

public sealed class ZizeRoomTests : IDisposable
{
    // Screen heights per second: quick enough that the boot still trails the finger when it is let go.
    private const float QuickFinger = 0.9f;

    /// <summary>
    /// A share of the screen, multiplied by Screen.Size, whereas _aboveBoot is an offset in world
    /// units from the door's position.
    /// </summary>
    private static readonly Vector2 _emptyFloor = new(0.2f, 0.1f);
    private static readonly Vector2 _aboveBoot = new(0, 0.6f);

    private readonly Visit _visit = new(Scenes.ZizeRoom);

    private Child Child => _visit.Child;

    private static string Mood => SceneObject.Find("Zize")!.Animator.State;

    public void Dispose() => _visit.Dispose();

    [Fact]
    public void The_albums_wait_for_costume_and_coins_and_only_the_pirate_one_starts_the_dance()
    {
        Child.Tap("door3");
        foreach (var piece in new[] { "kostyum2", "sablya", "kostyum3", "kostyum1" })
        {
            Child.Drag(piece, "costumer");
            // A piece put on is drawn as a separate object with an F added, such as kostyum2F for
            // kostyum2.
            Assert.True(Child.WaitUntil(() => Sight.Draws(piece + "F"), 0.5f));
        }

        Assert.Equal("cheer", Mood);
        // The costume is complete but the coins are not in, so this tap must leave the album where
        // it is.
        Child.Tap("muzAlbom3");
        Assert.True(Sight.Shows("muzAlbom3"));

        SpillCoins();
        for (var coin = 5; coin >= 1; coin--)
            Child.Drag($"coin ({coin})", "sunduk");
        Assert.True(_visit.HearsLine("kv-13", within: 1));
        // Listening on for four seconds shows that kv-12 does not follow once both tasks are done.
        Assert.False(_visit.HearsLine("kv-12", within: 4));
        Assert.True(Sight.Shows("shutLid") && Sight.Shows("musCenterEff"));

        Child.Tap("muzAlbom2");
        Assert.Equal("sulk", Mood);
        Child.Tap("muzAlbom3");
        Child.Tap("muzAlbom1");
        Assert.Equal("dance", Mood);
        // The room's music is silent during the dance and must be back after the visit is
        // finished.
        Assert.False(Visit.Hears(BG_Sound.music, StreamGroup.MUSIC));

        _visit.Finish();
        Assert.True(Visit.Hears(BG_Sound.music, StreamGroup.MUSIC));
    }

    [Fact]
    public void The_boots_door_stays_open_while_it_is_held_and_shuts_five_seconds_after_the_last_tap()
    {
        Assert.False(Sight.TakesTouch("kostyum2"));
        Child.Tap("door3");
        Child.Wait(3);
        // A second tap at three seconds, a little above the door's centre. Counted from the first
        // tap the door would be shut by second five, and the press on the boot at about six would
        // miss.
        Child.Press(Camera.Main!.WorldToScreen(SceneObject.Find("door3")!.Position + _aboveBoot));
        Child.Release();
        Child.Wait(3);

        Child.Press("kostyum2");
        Child.MoveTo(Screen.Size * _emptyFloor);
        // Eight seconds is longer than the door's five, so only the held boot can be keeping it
        // open.
        Assert.False(Child.WaitUntil(() => !Sight.TakesTouch("kostyum2"), 8));
        Child.Release();
        Assert.True(Child.WaitUntil(() => !Sight.TakesTouch("kostyum2"), 5));

        _visit.Finish();
    }

    [Theory]
    [InlineData("Zize/costumer")]
    [InlineData("kostyum2F")]
    [InlineData("boot")]
    public void The_spare_boot_let_go_as_soon_as_the_finger_is_on_his_feet_is_taken_as_on_his_body(string spot)
    {
        Child.Tap("door3");
        Child.Wait(1);
        Child.Press("kostyum2");
        // The target is the centre of the picture. At this speed the boot has not caught up at the
        // release, so the finger's place has to decide.
        Child.MoveTo(Sight.PictureOf(Sight.Find(spot)!).Center, QuickFinger);
        Child.Release();

        Assert.True(Child.WaitUntil(() => Sight.Draws("kostyum2F"), 0.5f));
    }

    [Fact]
    public void A_coin_caught_on_its_way_back_still_goes_home_and_each_target_takes_only_its_own()
    {
        SpillCoins();
        var coin = SceneObject.Find("coin (5)")!;
        // Read after the spill, when the coin lies in its resting place.
        var home = coin.Position;

        Child.Drag("coin (5)", "costumer");
        Child.Wait(0.1f);
        // Catching the coin in mid-glide must not make that spot its new home; the exact
        // comparison below would show it.
        Child.Press("coin (5)");
        Child.Release();
        // The opposite mistake: a costume piece on the chest, which must be refused as the coin
        // was by the costume.
        Child.Drag("sablya", "sunduk");
        Child.Wait(1);

        Assert.Equal(home, coin.Position);
        Assert.True(Sight.Shows("coin (5)") && Sight.Shows("sablya"));
    }

    [Fact]
    public void The_hints_lead_from_the_door_to_the_coins_and_the_reminder_ends_with_the_cupboards_empty()
    {
        Assert.True(Child.WaitUntil(() => Sight.Shows("halo1"), 7));
        Assert.True(_visit.HearsLine("kv-10", within: 10));

        SpillCoins();
        Child.Tap("door3");
        Child.Drag("kostyum2", "costumer");
        Child.Drag("coin (1)", "sunduk");
        // With coin (1) gone the hint moves on to coin (2), seen as a scale above 1.15.
        Assert.True(Child.WaitUntil(() => SceneObject.Find("coin (2)")!.LocalScale.X > 1.15f, 7));
        Assert.False(_visit.HearsLine("kv-10", within: 16));
    }

    private void SpillCoins()
    {
        Child.Tap("door1");
        // The coins cannot be touched right after the tap, so the wait below is needed before any
        // drag.
        Assert.False(Sight.TakesTouch("coin (1)"));
        Child.Wait(1.6f);
    }
}
