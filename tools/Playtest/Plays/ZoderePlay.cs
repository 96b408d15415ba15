namespace SleepyHouse.Playtest;

internal sealed class ZoderePlay() : ScenePlay(Scenes.ZodereRoom)
{
    public override IReadOnlyList<Step> Steps { get; } =
    [
        Step.Drag("soska", "mouth").Pictured("pacifier"),
        Step.Tap("radio").Until(() => Sight.Animates("radio")).Pictured("radio"),
        Step.Tap("Karusel").Until(() => Sight.Animates("Karusel")),
    ];
}
