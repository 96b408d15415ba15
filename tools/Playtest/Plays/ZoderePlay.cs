/*
 * Gives the pacifier first, then sets the radio and the Karusel going, expecting kv-4 at the end.
 */
namespace SleepyHouse.Playtest;

internal sealed class ZoderePlay() : ScenePlay(Scenes.ZodereRoom)
{
    public override IReadOnlyList<Step> Steps { get; } =
    [
        Step.Drag("soska", "mouth").Pictured("pacifier").Says("kv-3"),
        Step.SetGoing("radio").Pictured("radio"),
        Step.SetGoing("Karusel").Says("kv-4"),
    ];
}
