/*
 * Drags ten photos to the album: 1 to 7 first, then 8 to 10 once the doors to photo8 and photo9
 * have been opened.
 */
namespace SleepyHouse.Playtest;

internal sealed class MobuPlay() : ScenePlay(Scenes.MobuRoom)
{
    public override IReadOnlyList<Step> Steps { get; } =
    [
        Collect(1).Pictured("photo"),
        .. Enumerable.Range(2, 6).Select(Collect),
        Step.Open("doorRightAnim", "photo8"),
        Step.Open("doorLeftAnim", "photo9").Pictured("doors"),
        .. Enumerable.Range(8, 3).Select(Collect),
    ];

    private static Step Collect(int number) => Step.Drag($"photo{number}", "album");
}
