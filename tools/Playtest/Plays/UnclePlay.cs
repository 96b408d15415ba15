/*
 * Goes to mehanizm only while it takes touch, then drags the cloth to the parrot.
 */
namespace SleepyHouse.Playtest;

internal sealed class UnclePlay() : ScenePlay(Scenes.UncleRoom)
{
    public override IReadOnlyList<Step> Steps { get; } =
    [
        Step.Leave("mehanizm").When(() => Sight.TakesTouch("mehanizm")),
        Step.Drag("parrotTryapka1", "parrot").Pictured("cloth").Says("kv-83"),
    ];
}
