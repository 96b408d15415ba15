namespace SleepyHouse.Rooms;

/// <summary>What moves in the nursery.</summary>
internal static class ZodereClips
{
    private const string Pacifier = Joint.Head + "/pacifier";

    public static Clip Rock { get; } =
        new Clip("rock").Turn("", [(0, 0), (0.45f, 5), (1.15f, -4), (1.85f, 3), (2.55f, -1.5f), (3.1f, 0)]);

    /// <summary>Rocking surprises the baby out of its tears, but only for a moment.</summary>
    public static Clip Tickled { get; } = (Poses.Laugh with { Name = "ZodereTap" }).Then(Poses.Cry);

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

    public static Clip MobileTurns { get; } = new Clip("turns")
        .Along(Orbit(2.5f), "left")
        .Along(Orbit(0.84f), "innerLeft")
        .Along(Orbit(-0.84f), "innerRight")
        .Along(Orbit(-2.5f), "right")
        .Scale("bow", [(0, 1, 1), (1.5f, 0.55f, 1), (3, 1, 1), (4.5f, 0.55f, 1), (6, 1, 1)])
        .Show("sparkles", [(0, true)])
        .Looped();

    /// <summary>A toy of the mobile swings over to the other side and back.</summary>
    private static Clip Orbit(float across) => new Clip("orbit")
        .Move("", [(0, 0, 0), (3, across, 0), (6, 0, 0)])
        .Turn("", [(0, 0), (1.5f, -4 * across), (4.5f, 4 * across), (6, 0)]);

    private static Clip Sucking(float seconds)
    {
        var beats = 2 * (int)(seconds / 0.8f);
        return new Clip("sucking").Scale(Pacifier, [.. Enumerable.Range(0, beats + 1).Select(i => (i * seconds / beats, 1 - i % 2 * 0.09f))]);
    }
}
