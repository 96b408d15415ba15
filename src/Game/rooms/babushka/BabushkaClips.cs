/*
 * Holds the clips for the kitchen's fridge, oven and timer. Doors swap two pictures while both are
 * almost edge-on, and clips that lead into a loop end on the values with which the loop starts.
 */
namespace SleepyHouse.Rooms;

/// <summary>What moves in the kitchen.</summary>
internal static class BabushkaClips
{
    /// <summary>
    /// The share of its full size to which a door picture narrows before the other one takes over.
    /// </summary>
    private const float EdgeOn = 0.02f;

    // A door is two pictures on one hinge: its outside narrows to an edge, and its inside widens from there.
    public static Clip FridgeOpens { get; } = new Clip("opens")
        .Scale("fridgeDoorClose/leaf", [(0, 1, 1), (0.25f, EdgeOn, 1)])
        .Show("fridgeDoorClose/leaf", [(0, true), (0.25f, false)])
        .Scale("fridgeDoorOpen", [(0.22f, EdgeOn, 1), (0.42f, 1, 1)])
        .Fade("fridgeDoorOpen", [(0, 1)]);

    /// <summary>
    /// The fade matters beyond its looks: BabushkaRoom_Controller takes the fridge for open only
    /// while the alpha of fridgeDoorOpen is exactly 1. Here it drops to 0 by 0.2 seconds, and
    /// FridgeOpens sets it to 1 from its first key.
    /// </summary>
    public static Clip FridgeShuts { get; } = new Clip("shuts")
        .Scale("fridgeDoorOpen", [(0, 1, 1), (0.2f, EdgeOn, 1)])
        .Fade("fridgeDoorOpen", [(0.19f, 1), (0.2f, 0)])
        .Show("fridgeDoorClose/leaf", [(0, false), (0.18f, true)])
        .Scale("fridgeDoorClose/leaf", [(0.18f, EdgeOn, 1), (0.55f, 1, 1)]);

    /// <summary>
    /// The flap narrows in height, not in width as the fridge door does. The glass appears at 0.48,
    /// just before the flap is hidden at 0.5, so there is no gap between them.
    /// </summary>
    public static Clip OvenShuts { get; } = new Clip("shuts")
        .Show("pie", [(0, true)])
        .Scale("flap", [(0.3f, 1, 1), (0.5f, 1, EdgeOn)])
        .Show("flap", [(0, true), (0.5f, false)])
        .Show("glass", [(0, false), (0.48f, true)])
        .Scale("glass", [(0.48f, 1, EdgeOn), (0.85f, 1, 1)]);

    public static Clip OvenHeats { get; } = new Clip("heats")
        .Turn("knob", [(0, 0), (0.4f, -100)])
        .Fade("heat", [(0, 0), (0.8f, 1)])
        .Fade("glow", [(0, 0), (0.8f, 0.4f)])
        .Then(new Clip("bakes").Fade("heat", [(0, 1), (1.2f, 0.75f), (2.4f, 1)]).Looped());

    /// <summary>
    /// Flies in from the offset (5.88, 1.55), to which TimerRings sends it back, so change both
    /// together.
    /// </summary>
    public static Clip TimerComes { get; } = new Clip("comes")
        .Scale("", [(0, 0.2f), (0.3f, 1.04f), (0.45f, 1)])
        .Move("", [(0, 5.88f, 1.55f), (0.35f, 0, 0)])
        .Then(new Clip("waits").Scale("plus", [(0, 1), (0.6f, 1.1f), (1.2f, 1)]).Looped());

    public static Clip TimerRings { get; } = new Clip("rings")
        .Turn("", [(0, 0), (0.12f, 4), (0.28f, -4), (0.44f, 3), (0.6f, 0)])
        .Scale("", [(0.6f, 1), (1, 0.2f)])
        .Move("", [(0.6f, 0, 0), (1, 5.88f, 1.55f)]);
}
