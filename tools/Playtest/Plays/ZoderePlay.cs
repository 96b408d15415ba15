namespace SleepyHouse.Playtest;

internal sealed class ZoderePlay() : ScenePlay(Scenes.ZodereRoom)
{
    public override IReadOnlyList<Step> Steps { get; } =
    [
        Step.Drag("soska", "mouth").Pictured("pacifier"),
        Step.SetGoing("radio").Pictured("radio"),
        Step.SetGoing("Karusel"),
    ];
}
