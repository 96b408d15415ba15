/*
 * Keyed clips for the galley: Meri's idling, cheering and leaving, and the dishwasher's run from
 * the closing door to the opened curtains. StartWash flows into the looping wash and Cheer falls
 * back to Idle through Then. Keys find children by path, so they depend on the names given in
 * MeriDishes and MeriScene. Initialisers run from top to bottom, so a clip must stay above the one
 * that passes it to Then.
 */
namespace SleepyHouse.Rooms;

/// <summary>What moves in the galley.</summary>
internal static class MeriClips
{
    /// <summary>The child of the figure that carries the puppet.</summary>
    public const string Meri = "meri";

    private const float CurtainOpen = 0.1f;

    private static readonly Clip _washing = new Clip("washing")
        .Turn("body", [(0, 0), (0.2f, 0.6f), (0.6f, -0.6f), (1, 0.6f), (1.4f, -0.6f), (1.6f, 0)])
        .Scale("body/water", [(0, 1, 1), (0.8f, 1, 1.14f), (1.6f, 1, 1)])
        .Turn("body/suds", [(0, 0), (1.6f, -180)], Ease.Linear)
        .Scale("body/foam", [(0, 1, 1), (0.8f, 1.03f, 1.2f), (1.6f, 1, 1)])
        .Looped();

    public static Clip Idle { get; } = new Clip("idle").Along(Poses.Idle, Meri).Looped();

    public static Clip Cheer { get; } = new Clip("cheer").Along(Poses.Cheer, Meri).Then(Idle);

    /// <summary>She has faced the room until now, and turns to go.</summary>
    public static Clip Walk { get; } = new Clip("walk").Along(Poses.Walk, Meri).Scale(Meri, [(0, -1, 1)]).Looped();

    /// <summary>
    /// The doors swap at 0.2 seconds, when both are squeezed to 0.05 of their height, so the change
    /// of picture hardly shows. Water, suds and foam appear only once the shut door has its full
    /// height at 0.55, and reach scale 1 at 1.3, where the looping wash picks them up.
    /// </summary>
    public static Clip StartWash { get; } = new Clip("start")
        .Scale("body/open", [(0, 1, 1), (0.2f, 1, 0.05f)])
        .Show("body/open", [(0, true), (0.2f, false)])
        .Show("body/shut", [(0, false), (0.2f, true)])
        .Scale("body/shut", [(0.2f, 1, 0.05f), (0.55f, 1, 1)])
        .Along(Running([(0, false), (0.55f, true)]))
        .Scale("body/water", [(0.55f, 1, 0.05f), (1.3f, 1, 1)])
        .Scale("body/suds", [(0.55f, 0.05f), (1.3f, 1)])
        .Scale("body/foam", [(0.55f, 0.6f, 0.05f), (1.3f, 1, 1)])
        .Then(_washing);

    /// <summary>
    /// The single key at 0 puts the rocking body upright. Water, suds and foam shrink first and are
    /// hidden at 0.7, when they are smallest.
    /// </summary>
    public static Clip FinishWash { get; } = new Clip("finish")
        .Turn("body", [(0, 0)])
        .Scale("body/water", [(0, 1, 1), (0.7f, 1, 0.05f)])
        .Scale("body/suds", [(0, 1), (0.7f, 0.05f)])
        .Scale("body/foam", [(0, 1, 1), (0.7f, 0.6f, 0.05f)])
        .Along(Running([(0, true), (0.7f, false)]))
        .Show("body/shine", [(0, true), (5, false)])
        .Scale("curtainLeft", [(0, 1, 1), (0.8f, CurtainOpen, 1)])
        .Scale("curtainRight", [(0, 1, 1), (0.8f, CurtainOpen, 1)]);

    private static Clip Running((float Time, bool Shown)[] keys) =>
        new Clip("running").Show("body/water", keys).Show("body/suds", keys).Show("body/foam", keys).Show("body/lamp", keys);
}
