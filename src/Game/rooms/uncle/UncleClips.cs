/*
 * Defines the clips that UncleScene gives to the animators of the uncle, the cage, the parrot, the
 * machine and the octopus. Keys are times in seconds followed by values, and targets are child
 * paths below the object that carries the animator, so they must match the names used in
 * UncleScene. Perch and Squawk both start from the private Parrot method, which resets the wings
 * and hides the squawk.
 */
namespace SleepyHouse.Rooms;

/// <summary>What moves in the engine room.</summary>
internal static class UncleClips
{
    /// <summary>He presses the button, and shakes his head when nothing comes of it.</summary>
    public static Clip PressButton { get; } = Pose
        .Begin("press", 3.6f, [(0, Eyes.Open, Mouth.Smile), (1.5f, Eyes.Sad, Mouth.Sad)])
        .Turn(Joint.ArmRight, [(0, 0), (0.5f, 72), (0.8f, 42), (1.1f, 62), (1.35f, 42), (1.9f, 42), (2.6f, 0)])
        .Turn(Joint.Body, [(0, 0), (0.8f, -4), (1.9f, -4), (2.6f, 0)])
        .Turn(Joint.Head, [(0, 0), (0.8f, -7), (1.6f, -7), (2.1f, 6), (2.6f, -5), (3.1f, 5), (3.6f, 0)])
        .Swing(Joint.Tail, -3, 7, times: 2)
        .Looped();

    /// <summary>
    /// The walk begins after 1.5 seconds, the same wait after which Exit_on_Scene mirrors and moves
    /// him; change both together.
    /// </summary>
    public static Clip Leave { get; } = Poses.Yawn.Then(Poses.Walk, after: 1.5f);

    /// <summary>
    /// Must stay above Squawk, which reads it: static initializers run in textual order, and it
    /// would still be null.
    /// </summary>
    public static Clip Perch { get; } = Parrot("perch", 3)
        .Turn("bird/head", [(0, 0), (0.5f, 9), (1.2f, 9), (1.7f, -8), (2.5f, -8), (3, 0)])
        .Looped();

    public static Clip Squawk { get; } = Parrot("squawk", 1.1f)
        .Bob("bird", 0.07f, times: 2)
        .Swing("bird/leftWing", 0, 62, times: 3)
        .Swing("bird/rightWing", 0, 62, times: 3)
        .Swing("bird/head", 0, 10, times: 2)
        .Show("bird/head/squawk", [(0, true)])
        .Then(Perch);

    /// <summary>
    /// Played by the cage, hence both paths. The bird vanishes at 0.35 seconds, just before the
    /// cloth reaches its full spread at 0.45.
    /// </summary>
    public static Clip CoverCage { get; } = new Clip("cover")
        .Show("parrotTryapka2", [(0, true)])
        .Scale("parrotTryapka2", [(0, 0.8f, 0.3f), (0.45f, 1.04f, 1.04f), (0.7f, 1, 1)])
        .Show("parrot/bird", [(0, true), (0.35f, false)]);

    /// <summary>
    /// Shakes until 0.6 seconds, then squashes from 0.7 to 1.3. Only the driver gear twitches, the
    /// one gear shown before the repair.
    /// </summary>
    public static Clip Rattle { get; } = new Clip("rattle")
        .Turn("body", [(0, 0), (0.1f, 1), (0.22f, -1), (0.34f, 0.8f), (0.46f, -0.7f), (0.6f, 0), (1.3f, 0)])
        .Scale("body", [(0.7f, 1, 1), (0.9f, 1.02f, 0.97f), (1.05f, 0.99f, 1.02f), (1.3f, 1, 1)])
        .Swing("body/needle", -65, -25, times: 3)
        .Swing("body/train/" + Gear.Driver.Colour, 0, 25, times: 2)
        .Show("body/smoke", [(0, true)])
        .Looped();

    public static Clip Run { get; } = new Clip("run")
        .Along(Gear.Turning(Gear.Train), "body/train")
        .Swing("body/needle", 20, 40, times: 10)
        .Show("body/steam", [(0, true)])
        .Show("body/lamp", [(0, true)])
        .Looped();

    public static Clip OctopusDroops { get; } = new Clip("droops")
        .Turn("head", [(0, 16)])
        .Turn("leftArms", [(0, -14)])
        .Turn("rightArms", [(0, -14)]);

    /// <summary>
    /// The head ends at the angle it began with, 8, so the loop has no jump. The empty path is the
    /// octopus itself.
    /// </summary>
    public static Clip OctopusDances { get; } = new Clip("dances")
        .Turn("head", [(0, 8), (0.9f, -8), (1.8f, 8)])
        .Bob("", 0.1f, times: 2)
        .Swing("leftArms", 0, 34)
        .Swing("rightArms", 34, 0)
        .Show("head/smile", [(0, true)])
        .Looped();

    /// <summary>The parrot at rest, so that nothing is left over from a squawk.</summary>
    private static Clip Parrot(string name, float seconds) => new Clip(name)
        .Move("bird", [(seconds, 0, 0)])
        .Turn("bird/leftWing", [(0, 0)])
        .Turn("bird/rightWing", [(0, 0)])
        .Show("bird/head/squawk", [(0, false)]);
}
