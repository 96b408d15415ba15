namespace SleepyHouse.Playtest;

internal sealed class JellyfishPlay() : ScenePlay(Scenes.LouiMiniGame)
{
    public override IReadOnlyList<Step> Steps { get; } =
    [
        Step.Tap("meduzaCont (4)").Pictured("first"),
        .. Enumerable.Range(0, 9).Select(number => Step.Tap($"meduzaCont ({number})")),
    ];
}
