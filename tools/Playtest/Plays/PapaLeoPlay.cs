namespace SleepyHouse.Playtest;

internal sealed class PapaLeoPlay() : ScenePlay(Scenes.papaLeoRoom)
{
    public override IReadOnlyList<Step> Steps { get; } =
    [
        Step.Tap("greenBtn").Until(() => !Sight.Shows("greenLight")).Pictured("printing"),
        Step.Drag("pagesCursor", "book").Until(() => !Sight.Draws("pagesCursor")).Pictured("page"),
        Step.Leave("skreen").When(() => Sight.Shows("pencil")).Pictured("screen"),
        Step.Drag("bookOblogkaCursor", "book").Pictured("cover").When(() => Sight.Draws("bookOblogkaCursor")),
    ];
}
