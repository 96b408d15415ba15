/*
 * Breaks a room on purpose and expects the automatic play to notice. Each test opens a Visit,
 * spoils something in the running scene, and then lets Finish play to the end, where a PlayFailure
 * must name the fault.
 */
using SleepyHouse.Rooms;

namespace SleepyHouse.Tests.Playing;

/// <summary>A play that passes proves something only if a broken room makes it fail.</summary>
public sealed class PlayerTests
{
    /// <summary>
    /// Maps the expected complaint to the act that causes it. The acts look up their objects only
    /// when called, so they need a visit that is already open.
    /// </summary>
    private static readonly Dictionary<string, Action> _faults = new()
    {
        ["drag \"soska\" to \"mouth\": it gave no answer"] = () => SceneObject.Find("mouth")!.Collider.Enabled = false,
        ["tap \"radio\": \"radio\" is off screen"] = () => SceneObject.Find("radio")!.At(-9, 0),
        ["\"radio\" is covered by \"lid\""] = () => new SceneObject("lid").At(-4, 0).Picture(Sprite.Square, 99).Box(4, 4),
        ["logged an error: broken"] = () => Log.Error("broken"),
        ["drag \"soska\" to \"mouth\": the hint pulses \"nightlight\", away from it"] = () =>
        {
            var light = new SceneObject("nightlight").At(4, 2).Picture(Sprite.Disc, 5);
            // Grows the light a little on every update, which the play takes for a pulsing hint.
            light.With(new Probe([]) { Updated = () => light.LocalScale += new Vector2(0.005f) });
        },
        ["drag \"soska\" to \"mouth\": the narrator said kv-3, kv-4 after it, where kv-3 was due"] = () =>
            Zodere_Controller.Instance.Start_oll_sounds_way(4, 11),
        ["the loop \"tm_loop\" is still playing"] = () => new SceneObject("hum")
            .With(new AudioSource { Clip = TAVI.LocalizationManager.GetSound("tm_loop"), Loop = true, PlayOnWake = true })
            .KeepAcrossScenes(),
    };

    /// <summary>
    /// Hands over just the texts; the test finds the act again by its text.
    /// </summary>
    public static TheoryData<string> Complaints => [.. _faults.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void A_broken_room_fails_the_play_and_is_named(string complaint)
    {
        using var visit = new Visit(Scenes.ZodereRoom);
        _faults[complaint]();

        Assert.Contains(complaint, Assert.Throws<PlayFailure>(visit.Finish).Message);
    }

    [Fact]
    public void A_halo_lit_away_from_where_the_item_in_hand_goes_fails_the_play()
    {
        using var visit = new Visit(Scenes.MeriRoom);
        var halos = MeriRoom_Controller.Instance.halos;
        // Moves the fifth halo onto the second. Names count from one and indexes from zero, hence
        // "halo_5" in the complaint.
        halos[4].LocalPosition = halos[1].LocalPosition;

        Assert.Contains("the halo \"halo_5\" lies off \"piratBandana\"", Assert.Throws<PlayFailure>(visit.Finish).Message);
    }

    [Fact]
    public void A_line_that_is_cut_off_is_noted()
    {
        using var visit = new Visit(Scenes.ZodereRoom);
        Assert.True(visit.HearsLine("kv-1", within: 1));
        visit.Child.Drag("soska", "mouth");

        // The blank after the name keeps a line such as kv-10 from matching.
        Assert.StartsWith("kv-1 ", Assert.Single(visit.Child.CutLines));
    }
}
