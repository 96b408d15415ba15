/*
 * Checks the laundry room from dirty clothes to the clothes line. The order is fixed: load the
 * five garments, shut the door, press the button, wait for the wash, then hang each clean garment
 * on a place that has a peg. Load, StartWash and Wash build on one another and stop at successive
 * stages of this. A wrong move shows as Mama's "sulk" animation, which is why many tests read her
 * state, and pauses keep one sulk from being taken for the next.
 */
using SleepyHouse.Items;
using SleepyHouse.Rooms;

namespace SleepyHouse.Tests.Rooms;

public sealed class MamaDgosiRoomTests : IDisposable
{
    private static readonly string[] _dirty =
        ["t-shirtDirtyLoc", "nasok1Dirty", "nosok2DirtyLoc", "skirtDirtyLoc", "pansDirtyLoc"];

    private readonly Visit _visit = new(Scenes.mamaDgosiRoom);

    private static MamaDgosiRoom_Controller Room => MamaDgosiRoom_Controller.Instance;

    private static string Mama => Room.mamaDgosi.Animator.State;

    private static int Bubbles => SceneDirector.AllObjects().Count(Fly_bubbles.IsBubble);

    private Child Child => _visit.Child;

    public void Dispose() => _visit.Dispose();

    [Fact]
    public void The_door_the_button_and_the_pegs_do_nothing_before_their_turn()
    {
        // The drum is still empty, so the open door must refuse to shut and stay touchable.
        Child.Tap("stiralkaCaverOpen");
        Assert.True(Sight.TakesTouch("stiralkaCaverOpen"));

        Child.Tap("btnStiralka");
        Assert.Equal("sulk", Mama);
        Assert.False(Visit.Hears("st_in"));

        Child.Wait(2);
        Child.Drag("preshepkaLoc1", "stiralkaBase");
        Assert.Equal("sulk", Mama);
        Child.Wait(1);
        // A peg is dropped on a real place, but before the wash, so it must stay available and
        // count for nothing.
        Child.Drag("preshepkaLoc1", "readyClean_3");
        Assert.True(Sight.Shows("preshepkaLoc1"));
        Assert.Equal(0, Room.count_Added_objects);

        _visit.Finish();
    }

    [Fact]
    public void An_idle_child_is_shown_and_told_to_shut_the_door()
    {
        Load();
        Assert.True(_visit.HearsLine("kv-26", within: 1.5f));
        Assert.True(Child.WaitUntil(() => Sight.Shows("halo_3"), 6));
        // The same line must come a second time if the door stays open.
        Assert.True(_visit.HearsLine("kv-26", within: 12));
    }

    [Fact]
    public void A_quick_child_is_not_asked_for_what_is_done()
    {
        // After 8 idle seconds hints may be due, yet once the wash is started the narrator must
        // keep silent for 2.5 seconds and then go straight on to kv-28.
        Child.Wait(8);
        StartWash();
        Assert.False(Child.WaitUntil(() => Sight.IsNarratorSpeaking, 2.5f));
        Assert.True(_visit.HearsLine("kv-28", within: 1));
    }

    [Fact]
    public void Ten_bubbles_rise_upset_nobody_and_are_gone_after_the_wash()
    {
        StartWash();
        // The failed wait does two jobs: it proves that no bubble made Mama sulk and lets 14
        // seconds of the wash go by.
        Assert.False(Child.WaitUntil(() => Mama == "sulk", 14));
        Assert.Equal(10, Bubbles);
        Assert.True(Visit.Hears("st_in"));

        Assert.False(Child.WaitUntil(() => Mama == "sulk", 30));
        Assert.Equal(0, Bubbles);
        Assert.False(Visit.Hears("st_in"));
    }

    [Fact]
    public void A_place_takes_one_garment_and_only_once_it_has_either_peg()
    {
        Wash();
        Child.Drag("skirtClean", "readyClean_5");
        Assert.Equal("sulk", Mama);
        Child.Wait(1);
        // While a clean garment is at home in the drum, the drum's own picture stands for it and
        // the garment itself is not drawn. Here that shows the skirt went back.
        Assert.True(Sight.Shows("skirtStiralka") && !Sight.Draws("skirtClean"));

        Child.Drag("preshepkaLoc1", "readyClean_5");
        Child.Drag("skirtClean", "readyClean_5");
        // The place already holds the skirt, so the second garment must change neither its picture
        // nor the count.
        Child.Drag("pansClean", "readyClean_5");
        Assert.Equal("skirt", SceneObject.Find("staffClean5")!.Renderer.Sprite!.Name);
        Assert.Equal(1, Room.count_Razves_V);
        Assert.True(_visit.HearsLine("kv-30", within: 10));

        _visit.Finish();
    }

    [Fact]
    public void The_way_to_a_place_crosses_no_other_and_the_drum_is_hinted_whichever_garments_are_left()
    {
        Wash();
        // Places 4, 2 and 1 take a garment without a peg being brought; 3 and 5 get theirs below.
        foreach (var (garment, place) in new[] { ("t-shirtClean", 4), ("pansClean", 2), ("nosok1-2Clean", 1) })
        {
            Child.Wait(2);
            Child.Press(garment);
            Child.MoveTo(Sight.CenterOf($"readyClean_{place}"));
            // Checked with the garment still held, so a sulk set off by crossing a wrong place on
            // the way would show.
            Assert.NotEqual("sulk", Mama);
            Child.Wait(0.5f);
            Child.Release();
            Assert.False(Sight.TakesTouch($"readyClean_{place}"));
        }

        Child.Drag("preshepkaLoc2", "readyClean_3");
        Child.Drag("preshepkaLoc1", "readyClean_5");
        Assert.True(Child.WaitUntil(() => Sight.Shows("halo_2"), 6));
    }

    [Fact]
    public void A_clean_garment_caught_on_its_way_home_stays_in_sight()
    {
        Wash();
        var home = Sight.CenterOf("pansClean");
        Child.Press("pansClean");
        Child.MoveTo(home - new Vector2(70, 0));
        Child.Wait(1);
        Child.Release();
        // Catches the garment while it is returning. If that return still finished under the
        // pointer, the garment would vanish and the drum's picture would come back.
        Child.Press("pansClean");
        Child.Wait(0.5f);
        Child.MoveTo(home - new Vector2(300, 0));

        Assert.True(Sight.Draws("pansClean"));
        Assert.False(Sight.Shows("pansStiralka"));
    }

    private void Load()
    {
        foreach (var garment in _dirty)
            Child.Drag(garment, "stiralkaBase");
    }

    private void StartWash()
    {
        Load();
        // The door comes before the button, because the button only earns a sulk until the loaded
        // machine is shut.
        Child.Tap("stiralkaCaverOpen");
        Child.Tap("btnStiralka");
    }

    private void Wash()
    {
        StartWash();
        // Waits for the clean clothes themselves to appear, so callers can drag them at once.
        Assert.True(Child.WaitUntil(() => Sight.Shows("pansClean"), 18.5f));
    }
}
