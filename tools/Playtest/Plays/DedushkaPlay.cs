namespace SleepyHouse.Playtest;

internal sealed class DedushkaPlay() : ScenePlay(Scenes.dedushkaRoom)
{
    public override IReadOnlyList<Step> Steps { get; } =
    [
        Step.Leave("window").When(() => Sight.TakesTouch("window")),
        Step.Leave("albumSmall").When(() => Sight.Shows("albumSmall")),
        Step.Drag("konwertBlueComing", "imagesStar1").Pictured("envelope"),
        Step.Drag("konwertRedComing", "imagesStar2"),
        Step.Drag("konwertGreenComing", "imagesStar3"),
    ];
}
