/*
 * Taps seven stars in turn. Star n expects its own line kv-(36 + n), so starContaner3 expects
 * kv-39; all but the last expect a shared line before it, kv-34 or kv-35.
 */
namespace SleepyHouse.Playtest;

internal sealed class NightSkyPlay() : ScenePlay(Scenes.dedushkaSkyGame)
{
    public override IReadOnlyList<Step> Steps { get; } =
    [
        Step.Tap("starContaner").Pictured("first-star").Says("kv-34", "kv-36"),
        Step.Tap("starContaner1").Says("kv-35", "kv-37"),
        Step.Tap("starContaner2").Says("kv-35", "kv-38"),
        Step.Tap("starContaner3").Says("kv-35", "kv-39"),
        Step.Tap("starContaner4").Pictured("right-group").Says("kv-35", "kv-40"),
        Step.Tap("starContaner5").Says("kv-35", "kv-41"),
        Step.Tap("starContaner6").Says("kv-42"),
    ];
}
