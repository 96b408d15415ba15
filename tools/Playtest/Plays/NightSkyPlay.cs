namespace SleepyHouse.Playtest;

internal sealed class NightSkyPlay() : ScenePlay(Scenes.dedushkaSkyGame)
{
    public override IReadOnlyList<Step> Steps { get; } =
    [
        Step.Tap("starContaner").Pictured("first-star"),
        Step.Tap("starContaner1"),
        Step.Tap("starContaner2"),
        Step.Tap("starContaner3"),
        Step.Tap("starContaner4").Pictured("right-group"),
        Step.Tap("starContaner5"),
        Step.Tap("starContaner6"),
    ];
}
