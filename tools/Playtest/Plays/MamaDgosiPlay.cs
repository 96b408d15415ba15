/*
 * Plays the laundry in working order: load five dirty pieces, shut and start the machine, peg the
 * line, then hang five clean pieces.
 */
namespace SleepyHouse.Playtest;

internal sealed class MamaDgosiPlay() : ScenePlay(Scenes.mamaDgosiRoom)
{
    /// <summary>
    /// In hanging order; the last one is hung apart from the rest because kv-31 is expected with
    /// it.
    /// </summary>
    private static readonly string[] _clean = ["pansClean", "skirtClean", "nosok1-2Clean (1)", "nosok1-2Clean", "t-shirtClean"];

    public override IReadOnlyList<Step> Steps { get; } =
    [
        Step.Drag("pansDirtyLoc", "stiralkaBase").Pictured("trousers"),
        Step.Drag("skirtDirtyLoc", "stiralkaBase"),
        Step.Drag("nosok2DirtyLoc", "stiralkaBase"),
        Step.Drag("nasok1Dirty", "stiralkaBase"),
        Step.Drag("t-shirtDirtyLoc", "stiralkaBase").Pictured("loaded"),
        Step.Tap("stiralkaCaverOpen").Pictured("shut"),
        Step.Tap("btnStiralka").Pictured("washing").Says("kv-28", "kv-29"),
        Peg("preshepkaLoc1").Pictured("peg"),
        Peg("preshepkaLoc2"),
        .. _clean.SkipLast(1).Select(Hang),
        Hang(_clean[^1]).Says("kv-31"),
    ];

    private static IEnumerable<string> Places => Enumerable.Range(1, 5).Select(number => $"readyClean_{number}");

    /// <summary>
    /// A place is free for a peg while its mark is active, and the step applies only while some
    /// place takes touch.
    /// </summary>
    private static Step Peg(string peg) =>
        DragToFirst(peg, place => SceneObject.Find(place)!.FindChild("mark") is { Active: true })
            .When(() => Places.Any(Sight.TakesTouch));

    private static Step Hang(string garment) => DragToFirst(garment, Sight.TakesTouch).Pictured("hung");

    /// <summary>
    /// The place is looked up by delegate, so it follows the state of the line when asked; First
    /// throws if no place is free.
    /// </summary>
    private static Step DragToFirst(string item, Func<string, bool> isFree) =>
        Step.Drag(item, "the line", () => Places.First(isFree));
}
