/*
 * Sorts eight photos onto two album pages, L and R. The drop place comes from a delegate that
 * picks the last of the page's four places that takes touch, and throws if none does.
 */
namespace SleepyHouse.Playtest;

internal sealed class AlbumPlay() : ScenePlay(Scenes.MobuAlbom)
{
    public override IReadOnlyList<Step> Steps { get; } =
    [
        Sort(1, 'L').Pictured("first"), Sort(2, 'R'), Sort(3, 'L'), Sort(4, 'R'),
        Sort(5, 'L'), Sort(6, 'R'), Sort(7, 'R'), Sort(8, 'L').Pictured("last").Says("kv-8"),
    ];

    /// <summary>To whichever place of its page is still free.</summary>
    private static Step Sort(int number, char page) => Step.Drag($"photo{number}", "its page", () =>
        Enumerable.Range(1, 4).Select(place => $"photoPlase{page}{place}").Last(Sight.TakesTouch));
}
