/*
 * Plays the room with two Leave steps, each guarded by a condition on what can be seen or touched,
 * and then drags three envelopes to their stars.
 */
namespace SleepyHouse.Playtest;

internal sealed class DedushkaPlay() : ScenePlay(Scenes.dedushkaRoom)
{
    public override IReadOnlyList<Step> Steps { get; } =
    [
        Step.Leave("window").When(() => Sight.TakesTouch("window")),
        Step.Leave("albumSmall").When(() => Sight.Shows("albumSmall")),
        Step.Drag("konwertBlueComing", "imagesStar1").Pictured("envelope").Says("kv-47", "kv-48"),
        Step.Drag("konwertRedComing", "imagesStar2").Says("kv-47", "kv-49"),
        Step.Drag("konwertGreenComing", "imagesStar3").Says("kv-47", "kv-50", "kv-51"),
    ];
}
