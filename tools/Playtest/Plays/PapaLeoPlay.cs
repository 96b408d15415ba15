namespace SleepyHouse.Playtest;

internal sealed class PapaLeoPlay() : ScenePlay(Scenes.papaLeoRoom)
{
    public override IReadOnlyList<Step> Steps { get; } =
    [
        Step.Tap("greenBtn").Until(() => !Sight.Shows("greenLight")).Pictured("printing").Says("kv-16"),
        // The printer speaks when it has printed, which on a wide screen comes after the page is taken.
        Step.Drag("pagesCursor", "book").Until(() => !Sight.Draws("pagesCursor")).Pictured("page").Says("kv-16", "kv-17", "kv-18"),
        Step.Leave("skreen").When(() => Sight.Shows("pencil")).Pictured("screen"),
        Step.Drag("bookOblogkaCursor", "book").Pictured("cover").Says("kv-23").When(() => Sight.Draws("bookOblogkaCursor")),
    ];
}
