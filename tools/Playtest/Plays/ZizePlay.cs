/*
 * Opens door1 to get at the coins, stows five of them in the chest, dresses the costumer, and ends
 * with the album. The boot, kostyum2, is worn last because door3 must be opened for it first.
 */
namespace SleepyHouse.Playtest;

internal sealed class ZizePlay() : ScenePlay(Scenes.ZizeRoom)
{
    public override IReadOnlyList<Step> Steps { get; } =
    [
        Step.Open("door1", "coin (1)").Pictured("spilt").Says("kv-11"),
        .. Enumerable.Range(1, 4).Select(Stow),
        Stow(5).Pictured("chest"),
        Wear("kostyum1").Pictured("hat").Says("kv-12"),
        Wear("kostyum3"),
        Wear("sablya"),
        Step.Open("door3", "kostyum2").Pictured("boot"),
        Wear("kostyum2").Pictured("pirate").Says("kv-13"),
        Step.Tap("muzAlbom3").Until(() => Sight.Shows("record")).Pictured("album").Says("kv-14"),
    ];

    private static Step Stow(int number) => Step.Drag($"coin ({number})", "sunduk");

    private static Step Wear(string piece) => Step.Drag(piece, "costumer");
}
