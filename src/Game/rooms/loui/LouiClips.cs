/*
 * Supplies the keyframe clips that LouiScene attaches to the cabin's objects. A track with an
 * empty path moves the object itself, and other paths such as "awake/bow" lead to child objects,
 * so they must match the names LouiScene gives. Looped tracks end on the value they began with, so
 * that the repeat does not jump.
 */
namespace SleepyHouse.Rooms;

/// <summary>What moves in Loui's cabin.</summary>
internal static class LouiClips
{
    /// <summary>
    /// The minus sign swings the door past edge-on and mirrors it about its hinge. CloseDoor starts
    /// from the same width, or the door would jump.
    /// </summary>
    private const float OpenDoorWidth = -0.45f;

    /// <summary>He yawns, and cannot settle.</summary>
    public static Clip Sleepless { get; } = Poses.Yawn.Then(Poses.Sulk.Then(Poses.Idle));

    public static Clip Bob { get; } = new Clip("bob").Move("", [(0, 0, -0.05f), (1.5f, 0, 0.05f), (3, 0, -0.05f)]).Looped();

    public static Clip Fiddle { get; } = new Clip("fiddle")
        .Turn("awake", [(0, -4), (0.7f, 4), (1.4f, -4)])
        .Move("awake/bow", [(0, -0.04f, -0.07f), (0.35f, 0.04f, 0.07f), (0.7f, -0.04f, -0.07f), (1.05f, 0.04f, 0.07f),
            (1.4f, -0.04f, -0.07f)])
        .Looped();

    /// <summary>
    /// Both pictures swap at 0.4 seconds, when the waking one is squashed to 0.6 of its height.
    /// </summary>
    public static Clip Doze { get; } = new Clip("doze")
        .Scale("awake", [(0, 1, 1), (0.15f, 0.95f, 1.12f), (0.4f, 1.1f, 0.6f)])
        .Show("awake", [(0, true), (0.4f, false)])
        .Show("asleep", [(0, false), (0.4f, true)])
        .Show("notes", [(0, false)])
        .Then(new Clip("sleep").Scale("asleep", [(0, 1, 1), (1.5f, 1.02f, 1.07f), (3, 1, 1)]).Looped());

    public static Clip OpenDoor { get; } = new Clip("open").Scale("", [(0, 1, 1), (0.5f, OpenDoorWidth, 1)]);

    /// <summary>It waits a moment, so that the child sees the cricket lie down.</summary>
    public static Clip CloseDoor { get; } = new Clip("close").Scale("", [(0.9f, OpenDoorWidth, 1), (1.5f, 1, 1)]);

    /// <summary>
    /// Moving the root takes the shadow along, while the "toy" track lifts the picture alone. The
    /// block ends 1.45 to the left, clear of its cricket.
    /// </summary>
    public static Clip Tumble { get; } = new Clip("tumble")
        .Move("", [(0, 0, 0), (0.7f, -1.45f, -0.08f)])
        .Move("toy", [(0, 0, 0), (0.35f, 0, 0.45f), (0.7f, 0, 0)])
        .Turn("toy", [(0, 0), (0.35f, 24), (0.7f, -5), (0.9f, 0)]);

    public static Clip Bounce { get; } = new Clip("bounce")
        .Move("toy", [(0, 0, 0), (0.4f, 0, 1.1f), (0.8f, 0, 0), (1.1f, 0, 0.55f), (1.4f, 0, 0), (1.6f, 0, 0.2f), (1.8f, 0, 0)])
        .Turn("toy", [(0, 0), (1.8f, 360)], Ease.Out);

    public static Clip Spin { get; } = new Clip("spin")
        .Turn("toy", [(0, 0), (0.3f, 14), (0.8f, -14), (1.3f, 12), (1.8f, -9), (2.3f, 5), (2.8f, 0)])
        .Move("", [(0, 0, 0), (1, -0.35f, 0), (2, 0.2f, 0), (2.8f, 0, 0)]);

    public static Clip Sail { get; } = new Clip("sail")
        .Move("", [(0, 0, 0), (1, 1.6f, -0.1f)])
        .Turn("toy", [(0, 0), (0.3f, 9), (0.7f, -7), (1.1f, 0)]);
}
