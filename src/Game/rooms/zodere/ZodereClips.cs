/*
 * Builds the nursery's clips for the cradle, the baby, the radio and the mobile. The baby's clips
 * pass into a lasting pose, and the soothed and sleeping ones run a sucking track beside it for as
 * long as that pose. The radio and the mobile loop, so their tracks end as they began.
 */
namespace SleepyHouse.Rooms;

/// <summary>What moves in the nursery.</summary>
internal static class ZodereClips
{
    /// <summary>
    /// AddBaby hangs a child of this name on the head; the two must match.
    /// </summary>
    private const string Pacifier = Joint.Head + "/pacifier";

    /// <summary>
    /// Each swing is smaller than the last, 5, -4, 3, -1.5, until the cradle is level again.
    /// </summary>
    public static Clip Rock { get; } =
        new Clip("rock").Turn("", [(0, 0), (0.45f, 5), (1.15f, -4), (1.85f, 3), (2.55f, -1.5f), (3.1f, 0)]);

    /// <summary>Rocking surprises the baby out of its tears, but only for a moment.</summary>
    public static Clip Tickled { get; } = (Poses.Laugh with { Name = "ZodereTap" }).Then(Poses.Cry);

    /// <summary>
    /// The pacifier was hidden on the baby's face and appears at the first key.
    /// </summary>
    public static Clip Soothed { get; } = Pose.Begin("soothed", 1.4f, Eyes.Happy, Mouth.Smile)
        .Arms([(0, 20), (0.35f, 80), (0.7f, 50), (1.05f, 80), (1.4f, 10)])
        .Swing(Joint.Head, 6, -6)
        .Show(Pacifier, [(0, true)])
        .Then(Poses.Idle.Along(Sucking(Poses.Idle.Length)));

    public static Clip FallAsleep { get; } = Pose.Begin("drowsy", 1.4f, Eyes.Closed, Mouth.Smile)
        .Turn(Joint.Head, [(0, 0), (1.4f, -9)])
        .Arms([(0, 0), (0.6f, 50), (1.4f, -16)])
        .Then(Poses.Sleep.Along(Sucking(Poses.Sleep.Length)));

    public static Clip RadioPlays { get; } = new Clip("plays")
        .Scale("set", [(0, 1, 1), (0.45f, 1.03f, 0.96f), (0.9f, 1, 1), (1.35f, 1.03f, 0.96f), (1.8f, 1, 1)])
        .Turn("set", [(0, 0), (0.45f, 1.5f), (1.35f, -1.5f), (1.8f, 0)])
        .Show("notes", [(0, true)])
        .Looped();

    /// <summary>
    /// The toys turn 0.6 apart. The last starts at 1.8 and is done at 3.8, within the loop of 4, so
    /// none is cut off halfway.
    /// </summary>
    public static Clip MobileTurns { get; } = new Clip("turns")
        .Turn("bow", [(0, 0), (1, 7), (3, -7), (4, 0)])
        .Along(Twirl(at: 0), "bow/left")
        .Along(Twirl(at: 0.6f), "bow/innerLeft")
        .Along(Twirl(at: 1.2f), "bow/innerRight")
        .Along(Twirl(at: 1.8f), "bow/right")
        .Show("sparkles", [(0, true)])
        .Looped();

    /// <summary>A toy of the mobile swings against its bow, and turns once round its string.</summary>
    private static Clip Twirl(float at) => new Clip("twirl")
        .Turn("", [(0, 0), (1.2f, -14), (3.1f, 14), (4, 0)])
        .Scale("", [(at, 1, 1), (at + 1, -1, 1), (at + 2, 1, 1)]);

    /// <summary>
    /// Needs at least 0.8 seconds: a shorter time gives no beats, and the key times would be
    /// divided by zero.
    /// </summary>
    private static Clip Sucking(float seconds)
    {
        // Always even, so the pacifier starts and ends at full size and the pose can repeat
        // smoothly. For 2 seconds: 2 / 0.8 is cut to 2, giving 4 beats and keys at 0, 0.5, 1, 1.5
        // and 2 that alternate between 1 and 0.91.
        var beats = 2 * (int)(seconds / 0.8f);
        var keys = Enumerable.Range(0, beats + 1).Select(i => (i * seconds / beats, i % 2 == 0 ? 1 : 0.91f));
        return new Clip("sucking").Scale(Pacifier, [.. keys]);
    }
}
