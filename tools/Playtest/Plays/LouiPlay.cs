/*
 * Takes the window only while Loui shows, sets three things going, then taps six sverchok objects,
 * the last of which brings kv-72.
 */
namespace SleepyHouse.Playtest;

internal sealed class LouiPlay() : ScenePlay(Scenes.LouiRoom)
{
    public override IReadOnlyList<Step> Steps { get; } =
    [
        Step.Leave("window").When(() => Sight.Shows("Loui")),
        Step.SetGoing("toy1"),
        Step.SetGoing("toy4"),
        Step.SetGoing("tumbaDoor (1)").Pictured("uncovered"),
        .. Enumerable.Range(0, 5).Select(number => Step.Tap($"sverchok ({number})")),
        Step.Tap("sverchok (5)").Says("kv-72"),
    ];
}
