/*
 * Builds the keyframe clips that the scene gives to the boy, doors, coins, chest and gramophone.
 * Nothing here runs by itself: each clip plays when an animator holding it is enabled or changes
 * state. The way to bed is one chain of dance, hop, falling asleep and sleep, and its parts agree
 * on one lying place and tilt, so that he does not jump where two clips meet.
 */
namespace SleepyHouse.Rooms;

/// <summary>What moves in the pirate's room.</summary>
internal static class ZizeClips
{
    /// <summary>
    /// Negative, so the leaf narrows to nothing and comes out mirrored, 0.42 of its width on the
    /// other side of the hinge.
    /// </summary>
    private const float DoorAjar = -0.42f;
    /// <summary>
    /// The end of the hop's tracks. Their inner keys are plain times up to 0.7, so a shorter hop
    /// needs those moved too.
    /// </summary>
    private const float HopSeconds = 0.8f;
    /// <summary>
    /// Ends the hop and is held by InHammock; both must use the same angle.
    /// </summary>
    private const float LyingTilt = 60;

    // Where his feet lie in the hammock, from where they stand.
    private static readonly Vector2 _lying = new(1.38f, 1.84f);

    public static Clip Joy { get; } = Poses.Cheer.Then(Poses.Idle);

    public static Clip Sad { get; } = Poses.Sulk.Then(Poses.Idle, after: 1);

    /// <summary>
    /// Its initializer reads _lying through Hop, and static initializers run in textual order, so
    /// _lying must stay declared above it.
    /// </summary>
    public static Clip DanceToBed { get; } = Poses.Dance.Then(
        Hop.Then(Poses.FallAsleep.Along(InHammock).Then(Poses.Sleep.Along(InHammock))), after: 3.6f);

    /// <summary>
    /// Worn pieces start at alpha 0 with the animator off. Enabling it makes the piece opaque by
    /// 0.15, while it still shrinks into place until 0.4.
    /// </summary>
    public static Clip PutOn { get; } = new Clip("putOn")
        .Fade("", [(0, 0), (0.15f, 1)])
        .Scale("", [(0, 1.4f), (0.4f, 1)], Ease.Overshoot);

    /// <summary>
    /// The lids change places at 0.25, when the open one is squashed to 0.05 of its height. Keys at
    /// that time must move together, or both lids or neither would show.
    /// </summary>
    public static Clip ChestShuts { get; } = new Clip("shuts")
        .Scale("openLid", [(0, 1, 1), (0.25f, 1, 0.05f)], Ease.In)
        .Show("openLid", [(0, true), (0.25f, false)])
        .Show("shutLid", [(0, false), (0.25f, true)])
        .Scale("shutLid", [(0.25f, 1, 0.75f), (0.55f, 1, 1)], Ease.Overshoot)
        .Scale("", [(0.25f, 1, 1), (0.38f, 1.05f, 0.94f), (0.6f, 1, 1)]);

    /// <summary>
    /// The first and last sizes are equal, so the loop has no jump.
    /// </summary>
    public static Clip Glow { get; } = new Clip("glow").Scale("", [(0, 0.9f), (0.9f, 1.15f), (1.8f, 0.9f)]).Looped();

    /// <summary>The album flies down to the gramophone, leaves its record there and goes back to the shelf.</summary>
    public static Clip RecordGoesOn { get; } = new Clip("plays")
        .Show("muzAlbomPirat", [(0, true)])
        .Move("muzAlbomPirat", [(0, 0, 0), (0.55f, 0.3f, -1.6f), (1.3f, 0.3f, -1.6f), (1.9f, 0, 0)])
        .Scale("muzAlbomPirat", [(0, 1), (0.55f, 1.25f), (1.3f, 1.25f), (1.9f, 1)])
        .Turn("muzAlbomPirat", [(0, 0), (0.55f, -10), (0.9f, 8), (1.3f, -8), (1.9f, 0)])
        .Show("record", [(0, false), (0.6f, true)])
        .Show("musCenterEff/notes", [(0, false), (0.6f, true)])
        .Scale("gramophone", [(0.6f, 1, 1), (0.9f, 1.05f, 0.95f), (1.2f, 0.98f, 1.04f), (1.5f, 1.05f, 0.95f), (1.9f, 1, 1)]);

    /// <summary>
    /// Peaks above the hammock and drops in: from (0, 0) through (0.966, 2.29) at 0.5 to (1.38,
    /// 1.84) at 0.8. The shadow is gone by 0.4, and the limbs are hidden at 0.7, while the quilt is
    /// fading in over them.
    /// </summary>
    private static Clip Hop => Pose.Begin("hop", HopSeconds, Eyes.Happy, Mouth.Smile)
        .Move(Joint.Whole, [(0, 0, 0), (0.5f, _lying.X * 0.7f, _lying.Y + 0.45f), (HopSeconds, _lying.X, _lying.Y)])
        .Turn(Joint.Whole, [(0, 0), (HopSeconds, LyingTilt)])
        .Arms([(0, 30), (0.4f, 90), (HopSeconds, 0)])
        .Scale(Joint.Shadow, [(0, 1), (0.4f, 0.1f)])
        .Show(Joint.Shadow, [(0, true), (0.4f, false)])
        .Fade("quilt", [(0.55f, 0), (HopSeconds, 1)])
        .Along(UnderQuilt(from: 0.7f));

    /// <summary>
    /// One key for each track holds him where the hop ended, while the sleeping poses play along
    /// with it.
    /// </summary>
    private static Clip InHammock => new Clip("inHammock")
        .Move(Joint.Whole, [(0, _lying.X, _lying.Y)])
        .Turn(Joint.Whole, [(0, LyingTilt)]);

    /// <summary>The leaf swings on its hinge, past edge-on.</summary>
    public static Animator Door(string name) => new Animator(Clip.Still).WithStates(
        new Clip(name + "Anim").Scale("leaf", [(0, 1, 1), (0.35f, DoorAjar, 1)], Ease.Out),
        new Clip(name + "AnimClose").Scale("leaf", [(0, DoorAjar, 1), (0.4f, 1, 1)]));

    /// <summary>A coin leaps out of the cupboard, grows to its full size, and bounces to rest that far away.</summary>
    public static Clip Spill(float at, Vector2 way, float growth) => new Clip("spill")
        .Move("", [(at, 0, 0), (at + 0.18f, way.X * 0.3f, 0.3f), (at + 0.6f, way.X * 0.85f, way.Y),
            (at + 0.75f, way.X * 0.94f, way.Y + 0.3f), (at + 0.9f, way.X, way.Y)], Ease.In)
        .Turn("", [(at, 0), (at + 0.9f, -360)], Ease.Out)
        .Scale("", [(at, 1), (at + 0.5f, growth)]);

    /// <summary>Hides the limbs, which would stick out of the hammock.</summary>
    private static Clip UnderQuilt(float from) =>
        new[] { Joint.Tail, Joint.LegLeft, Joint.LegRight, Joint.ArmLeft, Joint.ArmRight }
            .Aggregate(new Clip("underQuilt"), (clip, limb) => clip.Show(limb, [(0, true), (from, false)]));
}
