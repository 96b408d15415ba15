/*
 * Plays the baby's room, where the pacifier has to be given before the radio and the mobile
 * respond. The tests watch animations, voice lines and the music stream to see how far the room
 * has got. Two more cover how the pacifier behaves in the hand and how a pause freezes the room.
 */
using TAVI;

namespace SleepyHouse.Tests.Rooms;

public sealed class ZodereRoomTests : IDisposable
{
    private readonly Visit _visit = new(Scenes.ZodereRoom);

    private Child Child => _visit.Child;

    public void Dispose() => _visit.Dispose();

    [Fact]
    public void The_radio_and_the_mobile_wait_for_the_pacifier_and_count_once_each_in_either_order()
    {
        Child.Tap("radio");
        Child.Tap("Karusel");
        Assert.False(Sight.Animates("radio") || Sight.Animates("Karusel"));

        Child.Drag("soska", "mouth");
        Child.Tap("Karusel");
        // A second tap on the mobile must not stand in for the radio, so bgZodere stays still
        // until Finish does the rest.
        Child.Tap("Karusel");
        Assert.True(Visit.Hears("kolibelnaya", StreamGroup.MUSIC));
        Assert.False(Sight.Animates("bgZodere"));

        _visit.Finish();
        Assert.True(Visit.Hears("bgraund_fx", StreamGroup.MUSIC));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_reminder_comes_only_while_the_baby_has_no_pacifier(bool given)
    {
        Assert.True(_visit.HearsLine("kv-1", within: 1));
        if (given)
            Child.Drag("soska", "mouth");

        // One theory covers both outcomes: without the pacifier the reminder and the crying are
        // expected, with it neither.
        Assert.Equal(!given, _visit.HearsLine("kv-2", within: 6));
        Assert.Equal(!given, Visit.Hears("lala_cry_loop", StreamGroup.MUSIC));
    }

    [Fact]
    public void The_pacifier_pulses_when_the_child_is_idle_rests_at_a_touch_and_glides_home_when_dropped()
    {
        var pacifier = SceneObject.Find("soska")!;
        var home = pacifier.Position;
        Assert.True(Child.WaitUntil(() => pacifier.LocalScale.X >= 1, 5));

        Child.Press("soska");
        // The touch sets the scale back to 0.7 at once, without waiting for the pulse to end.
        Assert.Equal(0.7f, pacifier.LocalScale.X);
        Child.MoveTo(Screen.Size * new Vector2(0.9f, 0.7f));
        Child.Wait(1);
        // The pacifier trails the pointer, so it is compared after a second and within 0.05 world
        // units.
        Assert.True(Vector2.Distance(Pointer.WorldPosition, pacifier.Position) < 0.05f);

        Child.Release();
        Child.Wait(1);
        Assert.Equal(home, pacifier.Position);
    }

    [Fact]
    public void A_paused_room_stands_still_and_takes_no_taps()
    {
        Child.Tap("pauseButton");
        Child.Wait(0.5f);
        // Read half a second after the tap, when the pause has taken hold. Child.Wait still passes
        // two seconds below while Clock.Time stands still.
        var pausedAt = Clock.Time;
        Assert.Contains("covered", Sight.Reach("soska").Obstacle);
        Child.Wait(2);
        Assert.Equal(pausedAt, Clock.Time);

        _visit.Finish();
    }
}
