/*
 * Checks the room where vegetables go into the fridge, a pie goes into the oven and a timer is set
 * to three hours. Vegetables and pie may come in either order, but the timer opens only when both
 * are done and the oven is on. The helpers FillFridge, Bake and OpenTimer bring the room to these
 * stages, and each test then reads the granny's animation, the halos, the spoken lines or the
 * timer's text. Most tests end with Finish to show that what they tried has not blocked the room.
 */
using SleepyHouse.Items;
using SleepyHouse.Rooms;

namespace SleepyHouse.Tests.Rooms;

public sealed class BabushkaRoomTests : IDisposable
{
    private const string Carrot = "morkovkaCorz (3)";

    private readonly Visit _visit = new(Scenes.babushkaRoom);

    private static string TimerText => BabushkaRoom_Controller.Instance.timer2.Text;

    private static string GrannyDoes => SceneObject.Find("babushka")!.Animator.State;

    private Child Child => _visit.Child;

    public void Dispose() => _visit.Dispose();

    [Fact]
    public void Only_its_own_shelf_in_the_open_fridge_takes_a_vegetable_and_a_miss_shows_which_that_is()
    {
        // The fridge is still shut, so even a shelf cannot take the carrot, and it must be back in
        // sight a second later.
        Child.Drag(Carrot, "fridgePolka2");
        Child.Wait(1);
        Assert.True(Sight.Shows(Carrot));

        Child.Tap("fridgeDoorClose");
        Child.Drag(Carrot, "fridgePolka3");
        Assert.Equal("sulk", GrannyDoes);
        Assert.True(_visit.HearsLine("kv-54", within: 0.1f));
        Assert.True(Blinks("halo_1", within: 1));

        // Without this pause, a sulk left over from the wrong shelf could satisfy the check that
        // follows the oven.
        Child.Wait(2);
        Child.Drag(Carrot, "ovenMouth");
        Assert.Equal("sulk", GrannyDoes);
        Assert.Equal(0, BabushkaRoom_Controller.Instance.count_Added_veg);

        Child.Tap("fridgeDoorOpen");
        _visit.Finish();
    }

    [Fact]
    public void No_straight_way_to_a_shelf_is_refused_and_the_hint_stays_on_the_oven_until_it_is_on()
    {
        var sulked = false;
        // Looks at every step and latches, so a short sulk while a vegetable is dragged across
        // another shelf is caught too.
        Child.Stepped += _ => sulked |= GrannyDoes == "sulk";
        FillFridge();
        Child.Drag("pirog", "ovenMouth");
        Assert.False(sulked);
        Assert.False(Blinks("halo_4", within: 1));

        // The pie is in but the oven is not on, so the timer's halo_6 must hold back for 14
        // seconds, and the next to show is the oven's halo_5.
        Assert.False(Blinks("halo_6", within: 14));
        Assert.True(Blinks("halo_5", within: 1));
        Child.Tap("timer");
        Assert.False(Sight.Shows("timerBig"));

        Child.Tap("duhowkaDoorCont");
        Assert.True(Blinks("halo_6", within: 7));
    }

    [Fact]
    public void The_pie_may_go_in_first_but_the_timer_waits_for_the_vegetables()
    {
        // Pie and oven are ready but the fridge is empty, so the timer must not open yet.
        Bake();
        Child.Tap("timer");
        Assert.False(Sight.Shows("timerBig"));

        FillFridge();
        Assert.True(_visit.HearsLine("kv-58", within: 1));
        _visit.Finish();
    }

    [Fact]
    public void The_timer_counts_half_hours_and_a_held_key_stops_at_three_until_the_next_tap()
    {
        OpenTimer();
        Child.Tap("minus");
        // The list starts after a tap on minus at zero, so its first entry also proves that the
        // time does not go below 00 00.
        List<string> texts = [TimerText];
        Child.Stepped += _ => texts.Add(TimerText);
        Child.Press("plus");
        Child.Wait(3);
        Child.Release();
        // Distinct keeps the order of first appearance, so this checks the sequence of half hours
        // as well as the upper end.
        Assert.Equal(["00 00", "00 30", "0 1 00", "0 1 30", "02 00", "02 30", "03 00"], texts.Distinct());
        Assert.All(Status_Start_Scene.Inst.status_Scenes_all, Assert.True);

        // Three hours reached by holding is not accepted yet: minus still lowers it to 02 30, and
        // the tap that brings it back to 03 00 earns the clap.
        Child.Tap("minus");
        Child.Wait(1);
        Assert.Equal("02 30", TimerText);
        Child.Tap("plus");
        Assert.Equal("clap", GrannyDoes);
    }

    [Fact]
    public void Keys_tapped_after_the_time_is_set_change_nothing()
    {
        OpenTimer();
        // Six taps of half an hour make 03 00, which is accepted at once. The two taps after it
        // must be ignored, and must not cut off kv-59.
        for (var taps = 0; taps < 6; taps++)
            Child.Tap("plus");
        Child.Tap("plus");
        Child.Tap("minus");
        Assert.Equal("03 00", TimerText);

        _visit.Finish();
        Assert.DoesNotContain(Child.CutLines, line => line.StartsWith("kv-59", StringComparison.Ordinal));
    }

    private bool Blinks(string halo, float within) => Child.WaitUntil(() => Sight.Shows(halo), within);

    private void FillFridge()
    {
        Child.Tap("fridgeDoorClose");
        // The names come from the shelves' own lists, so every vegetable goes where it belongs.
        // The index counts from 0 and the shelves from 1.
        IReadOnlyList<string>[] shelves = [Collider_Polka1.Takes, Collider_Polka2.Takes, Collider_Polka3.Takes];
        foreach (var (index, names) in shelves.Index())
        {
            foreach (var name in names)
                Child.Drag(name, $"fridgePolka{index + 1}");
        }
    }

    private void Bake()
    {
        Child.Drag("pirog", "ovenMouth");
        Child.Tap("duhowkaDoorCont");
    }

    /// <summary>
    /// The order matters: a tap on the small timer does nothing until fridge and oven are done.
    /// </summary>
    private void OpenTimer()
    {
        FillFridge();
        Bake();
        Child.Tap("timer");
        Child.Wait(0.6f);
    }
}
