namespace SleepyHouse.Rooms;

/// <summary>What moves at the top of the lighthouse.</summary>
internal static class DedushkaClips
{
    public const float YawnSeconds = 2.03f;

    /// <summary>The child of Grandpa's object that carries his puppet.</summary>
    public const string Figure = "figure";

    public static Clip ShowWindow { get; } = OnFigure(Point(Joint.ArmRight, side: 1)).Looped();

    public static Clip ShowEasel { get; } = OnFigure(Point(Joint.ArmLeft, side: -1)).Looped();

    public static Clip Applaud { get; } = OnFigure(Poses.Clap).Looped().Then(ShowEasel, after: 3.2f);

    public static Clip GoToBed { get; } = OnFigure(Poses.Yawn).Then(OnFigure(Poses.Walk).Looped(), after: YawnSeconds);

    public static Clip PlanetSwings { get; } = new Clip("swing")
        .Turn("", [(0, 0), (0.25f, 9), (0.7f, -7), (1.15f, 4.5f), (1.6f, -2), (2, 0)])
        .Scale("ball", [(0, 1), (0.2f, 1.15f), (0.7f, 1)])
        .Show("ball/sparkles", [(0, true), (2, false)]);

    public static Clip AlbumInvites { get; } = new Clip("invites").Turn("", [(0, -3), (1.4f, 3), (2.8f, -3)]).Looped();

    // The doors swing past their hinges, so they end up mirrored and narrow.
    public static Clip CabinetOpens { get; } = new Clip("open")
        .Scale("doorLeft", [(0, 1, 1), (0.85f, -0.42f, 1)])
        .Scale("doorRight", [(0, 1, 1), (0.85f, -0.42f, 1)]);

    public static Clip LetterSealed { get; } = new Clip("sealed")
        .Scale("", [(0, 0.7f), (0.25f, 1.18f), (0.55f, 1)])
        .Show("sparkles", [(0, true), (2, false)]);

    private static Clip OnFigure(Clip pose) => new Clip(pose.Name).Along(pose, Figure);

    /// <summary>He stands at ease, and now and then lifts an arm towards what the child should touch.</summary>
    private static Clip Point(string arm, int side) =>
        Pose.Begin("point", 6.4f, Pose.Blinking(Eyes.Open, Mouth.Smile, 0.5f, 4.6f))
            .Breathe(0.025f, times: 2)
            .Swing(Joint.Tail, -3, 7, times: 3)
            .Turn(arm, [(0.8f, 0), (1.5f, 88 * side), (2.1f, 76 * side), (2.7f, 88 * side), (3.4f, 80 * side), (4.2f, 0)])
            .Turn(Joint.Head, [(0.8f, 0), (1.5f, 6 * side), (3.4f, 6 * side), (4.2f, 0)]);
}
