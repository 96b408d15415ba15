namespace SleepyHouse.Playtest;

internal sealed class JellyfishPlay() : ScenePlay(Scenes.LouiMiniGame)
{
    public override IReadOnlyList<Step> Steps { get; } =
    [
        Count("meduzaCont (4)", 1).Pictured("first"),
        .. new[] { 0, 1, 2, 3, 5, 6, 7, 8 }.Select((number, index) => Count($"meduzaCont ({number})", index + 2)),
    ];

    /// <summary>The narrator's call to put the jellyfish out, which repeats for as long as the game lasts.</summary>
    public override IReadOnlyList<string> Reminders => ["kv-61"];

    /// <summary>The narrator counts the taps, whichever jellyfish it is.</summary>
    private static Step Count(string jellyfish, int nth) => Step.Tap(jellyfish).Says($"kv-{61 + nth}");
}
