using static SleepyHouse.Family.Joint;

namespace SleepyHouse.Family;

/// <summary>
/// What every member can do, for the animator on a puppet's figure. All but <see cref="FallAsleep"/> loop:
/// <c>Cheer.Then(Idle)</c> cheers once, <c>Clap.Then(Idle, after: 3)</c> claps for three seconds, and
/// <c>Laugh with { Name = "MobuTap" }</c> names a state. None moves the figure's own object.
/// </summary>
public static class Poses
{
    private const float SleepyTilt = -9;
    private const float SleepyArms = -16;

    public static Clip Idle { get; } = Pose.Begin("idle", 9.6f, Pose.Blinking(Eyes.Open, Mouth.Smile, 1.9f, 5.2f, 8.1f, 8.45f))
        .Breathe(0.025f, times: 3)
        .Swing(ArmLeft, 0, -4, times: 3)
        .Swing(ArmRight, 0, 4, times: 3)
        .Swing(Tail, -3, 7, times: 4)
        .Turn(Head, [(0, 0), (1.6f, 3), (3.6f, 3), (5.4f, -3.5f), (7.8f, -3.5f), (9.6f, 0)])
        .Looped();

    /// <summary>Two hops with the arms in the air.</summary>
    public static Clip Cheer { get; } = Pose.Begin("cheer", 1.5f, Eyes.Happy, Mouth.Open)
        .Move(Whole, [(0.15f, 0, 0), (0.42f, 0, 0.3f), (0.68f, 0, 0), (0.75f, 0, 0), (1, 0, 0.22f), (1.25f, 0, 0)])
        .Scale(Whole, [(0, 1, 1), (0.15f, 1.04f, 0.94f), (0.35f, 0.98f, 1.03f), (0.7f, 1.04f, 0.94f), (0.92f, 0.98f, 1.03f),
            (1.28f, 1.03f, 0.96f), (1.5f, 1, 1)])
        .Scale(Shadow, [(0.15f, 1), (0.42f, 0.8f), (0.7f, 1), (1, 0.85f), (1.25f, 1)])
        .Arms([(0, 20), (0.42f, 96), (0.7f, 66), (1, 96), (1.5f, 20)])
        .Turn(LegLeft, [(0.15f, 0), (0.42f, -12), (0.7f, 0), (1, -9), (1.25f, 0)])
        .Turn(LegRight, [(0.15f, 0), (0.42f, 12), (0.7f, 0), (1, 9), (1.25f, 0)])
        .Turn(Head, [(0, 0), (0.42f, 5), (1, -5), (1.5f, 0)])
        .Swing(Tail, -4, 14, times: 3)
        .Looped();

    /// <summary>Giggles with the paws on the tummy.</summary>
    public static Clip Laugh { get; } = Pose.Begin("laugh", 1.4f, Eyes.Happy, Mouth.Open)
        .Breathe(-0.045f, times: 5)
        .Swing(Body, -2, 3)
        .Swing(Head, 8, -5)
        .Swing(ArmLeft, 35, 42, times: 5)
        .Swing(ArmRight, -35, -42, times: 5)
        .Swing(Tail, -3, 12, times: 3)
        .Looped();

    /// <summary>Droops and slowly shakes the head.</summary>
    public static Clip Sulk { get; } = Pose.Begin("sulk", 1.8f, Eyes.Sad, Mouth.Sad)
        .Scale(Body, [(0, 1.01f, 0.97f)])
        .Move(Head, [(0, 0, -0.05f)])
        .Swing(Head, -6, 5, times: 2)
        .Arms([(0, -13)])
        .Swing(Tail, -8, -11)
        .Looped();

    public static Clip Wave { get; } = Pose.Begin("wave", 1.6f, Pose.Blinking(Eyes.Open, Mouth.Open, 1.1f))
        .Breathe(0.02f)
        .Swing(Body, 2, 3.5f)
        .Swing(Head, 5, 8)
        .Swing(ArmRight, 78, 108, times: 3)
        .Swing(Tail, -3, 9, times: 2)
        .Looped();

    public static Clip Clap { get; } = Pose.Begin("clap", 1.6f, Eyes.Happy, Mouth.Open)
        .Breathe(-0.025f, times: 4)
        .Swing(ArmLeft, 4, 48, times: 4)
        .Swing(ArmRight, -4, -48, times: 4)
        .Swing(Head, -5, 5)
        .Swing(Tail, -3, 10, times: 2)
        .Looped();

    /// <summary>Steps on the spot towards the figure's own right, with the tail trailing behind.</summary>
    public static Clip Walk { get; } = Pose.Begin("walk", 0.64f, Eyes.Open, Mouth.Smile)
        .Bob(Whole, 0.06f, times: 2)
        .Swing(LegLeft, -20, 18)
        .Swing(LegRight, 20, -18)
        .Move(LegLeft, [(0, 0, 0), (0.16f, 0, 0.09f), (0.32f, 0, 0)])
        .Move(LegRight, [(0.32f, 0, 0), (0.48f, 0, 0.09f), (0.64f, 0, 0)])
        .Swing(Body, -2, -4.5f)
        .Swing(Head, 1, -2)
        .Swing(ArmLeft, 26, -14)
        .Swing(ArmRight, -26, 14)
        .Scale(Tail, [(0, -1, 1)])
        .Swing(Tail, 2, -7, times: 2)
        .Looped();

    public static Clip Dance { get; } = Pose.Begin("dance", 1.6f, [(0, Eyes.Happy, Mouth.Open), (0.8f, Eyes.Happy, Mouth.Smile)])
        .Bob(Whole, 0.12f, times: 4)
        .Swing(Whole, 5, -5)
        .Swing(Body, 4, -4)
        .Swing(Head, 6, -6)
        .Swing(ArmLeft, -5, -92)
        .Swing(ArmRight, 92, 5)
        .Turn(LegLeft, [(0, -5), (0.4f, 0), (0.8f, -26), (1.2f, 0), (1.6f, -5)])
        .Turn(LegRight, [(0, 26), (0.4f, 0), (0.8f, 5), (1.2f, 0), (1.6f, 26)])
        .Swing(Tail, 14, -4, times: 2)
        .Looped();

    public static Clip Cry { get; } = Pose.Begin("cry", 1.8f, [(0, Eyes.Closed, Mouth.Cry), (1.2f, Eyes.Sad, Mouth.Cry)])
        .Breathe(0.04f, times: 3)
        .Swing(Head, -6, 6)
        .Swing(ArmLeft, -25, -72, times: 3)
        .Swing(ArmRight, 72, 25, times: 3)
        .Swing(LegLeft, -14, 0, times: 3)
        .Swing(LegRight, 0, 14, times: 3)
        .Bob(Tears, -0.06f, times: 3)
        .Turn(Tail, [(0, -8)])
        .Looped();

    public static Clip Yawn { get; } = Stretch("yawn", 2.6f, (2.3f, Eyes.Open, Mouth.Smile), tilt: 0, arms: 0).Looped();

    /// <summary>Slow breaths and drifting z's, standing or laid in a bed.</summary>
    public static Clip Sleep { get; } = Pose.Begin("sleep", 4.4f, Eyes.Closed, Mouth.Sleep)
        .Breathe(0.035f)
        .Swing(Head, SleepyTilt, SleepyTilt + 3)
        .Arms([(0, SleepyArms), (2.2f, SleepyArms + 4), (4.4f, SleepyArms)])
        .Looped();

    /// <summary>Yawns, nods off after two seconds and goes on to <see cref="Sleep"/>.</summary>
    public static Clip FallAsleep { get; } =
        Stretch("fall-asleep", 2.2f, (1.9f, Eyes.Closed, Mouth.Sleep), SleepyTilt, SleepyArms).Then(Sleep);

    /// <summary>A yawn and a stretch that end with that face, tilt of the head and lift of the arms.</summary>
    private static Clip Stretch(string name, float seconds, (float, Eyes, Mouth) lastFace, float tilt, float arms) =>
        Pose.Begin(name, seconds, [(0, Eyes.Closed, Mouth.Smile), (0.2f, Eyes.Closed, Mouth.Yawn),
                (1.5f, Eyes.Closed, Mouth.Smile), lastFace])
            .Scale(Body, [(0, 1, 1), (0.7f, 0.99f, 1.06f), (1.2f, 0.99f, 1.06f), (2, 1, 1)])
            .Turn(Head, [(0, 0), (0.7f, 7), (1.2f, 9), (seconds, tilt)])
            .Arms([(0, 0), (0.7f, 86), (1.2f, 98), (2.1f, arms)])
            .Turn(Tail, [(0, 0), (1, 12), (seconds, 0)]);
}
