namespace SleepyHouse.Playtest;

internal sealed class LouiPlay() : ScenePlay(Scenes.LouiRoom)
{
    public override IReadOnlyList<Step> Steps { get; } =
    [
        Step.Leave("window").When(() => Sight.Shows("Loui")),
        Uncover("toy1"),
        Uncover("toy4"),
        Uncover("tumbaDoor (1)").Pictured("uncovered"),
        .. Enumerable.Range(0, 6).Select(number => Step.Tap($"sverchok ({number})")),
    ];

    private static Step Uncover(string name) => Step.Tap(name).Until(() => Sight.Animates(name));
}
