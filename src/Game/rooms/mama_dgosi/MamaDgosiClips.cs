/*
 * Supplies the clips for the washing machine and for garments on the line. The machine goes from
 * DoorShuts to Wash to DoorOpens as the controller sets its animator's parameters, and Hung
 * belongs to a place on the line. Wash is built from the garments in the drum, because its tracks
 * need their names. Tumble and DoorIsShut hold the tracks that several stages share.
 */
namespace SleepyHouse.Rooms;

/// <summary>What moves in the laundry.</summary>
internal static class MamaDgosiClips
{
    /// <summary>
    /// These paths start at the machine's base and must match the child names in WashingMachine.
    /// </summary>
    private const string Drum = "case/drum";
    private const string Water = "case/water";
    private const string OpenDoor = "case/stiralkaCaverOpen";
    private const string ShutDoor = "case/stiralkaCaverClose";
    private const string Light = "case/btnStiralka/light";
    /// <summary>
    /// One turn to fill and four turns to wash make 1.5 + 6 = 7.5 seconds before the mud goes, half
    /// of the controller's 15 second wash.
    /// </summary>
    private const float TurnSeconds = 1.5f;

    /// <summary>Once the door is shut, the button lights up and beckons.</summary>
    public static Clip DoorShuts { get; } = new Clip("shuts")
        .Scale(OpenDoor, [(0, 1, 1), (0.18f, 0.05f, 1)], Ease.In)
        .Show(OpenDoor, [(0, true), (0.18f, false)])
        .Show(ShutDoor, [(0, false), (0.18f, true)])
        .Scale(ShutDoor, [(0.18f, 0.05f, 1), (0.5f, 1, 1)], Ease.Out)
        .Then(DoorIsShut("ready")
            .Show(Light + "/glow", [(0, true)])
            .Scale(Light, [(0, 1), (0.5f, 1.3f), (1, 1)])
            .Looped());

    /// <summary>
    /// The drum stops at 2.2 seconds, before the door starts to narrow at 2.3. The two door
    /// pictures swap at 2.7, when both are 0.05 wide, and the move ends at 2.95, just before the
    /// controller shows the clean clothes.
    /// </summary>
    public static Clip DoorOpens { get; } = new Clip("opens")
        .Turn(Drum, [(0, 0), (2.2f, -360)], Ease.Out)
        .Move("case", [(0, 0, 0)])
        .Fade(Water, [(0, 1), (1.6f, 0)])
        .Show(Light, [(0, false)])
        .Scale(ShutDoor, [(2.3f, 1, 1), (2.7f, 0.05f, 1)], Ease.In)
        .Show(ShutDoor, [(0, true), (2.7f, false)])
        .Show(OpenDoor, [(0, false), (2.7f, true)])
        .Scale(OpenDoor, [(2.7f, 0.05f, 1), (2.95f, 1, 1)], Ease.Out)
        .Show("sparkles", [(0, false), (2.5f, true), (7, false)]);

    /// <summary>
    /// The swing settles at -2 degrees, which is where the looping sway begins.
    /// </summary>
    public static Clip Hung { get; } = new Clip("hung")
        .Turn("swing", [(0, 22), (0.45f, -13), (0.9f, 7), (1.4f, -2)])
        .Show("sparkles", [(0, true), (1.3f, false)])
        .Then(new Clip("sways").Turn("swing", [(0, -2), (1.7f, 2), (3.4f, -2)]).Looped());

    /// <summary>The water comes in, and halfway through the wash the mud is gone from those garments.</summary>
    public static Clip Wash(IEnumerable<SceneObject> inDrum)
    {
        var rinse = inDrum.Aggregate(Tumble("rinses"), (clip, garment) => clip.Show($"{Drum}/{garment.Name}/mud", [(0, false)]));
        return Tumble("fills").Fade(Water, [(0, 0), (1.2f, 1)])
            .Then(Tumble("washes").Looped().Then(rinse.Looped(), after: 4 * TurnSeconds));
    }

    /// <summary>
    /// The shake has eleven beats 0.15 seconds apart, with the odd ones raised by 0.025. Beats 0
    /// and 10 are both even, so the loop closes at rest, and the linear turn keeps the drum's speed
    /// even across it.
    /// </summary>
    private static Clip Tumble(string name) => DoorIsShut(name)
        .Show(Light + "/glow", [(0, false)])
        .Scale(Light, [(0, 1)])
        .Turn(Drum, [(0, 0), (TurnSeconds, -360)], Ease.Linear)
        .Turn(Water, [(0, -12), (TurnSeconds / 2, 12), (TurnSeconds, -12)])
        .Move("case", [.. Enumerable.Range(0, 11).Select(beat => (beat * TurnSeconds / 10, 0f, beat % 2 * 0.025f))]);

    // A quick finger starts the wash while the door is still swinging.
    private static Clip DoorIsShut(string name) => new Clip(name)
        .Show(OpenDoor, [(0, false)])
        .Show(ShutDoor, [(0, true)])
        .Scale(ShutDoor, [(0, 1)])
        .Show(Light, [(0, true)]);
}
