/*
 * Keyframe clips for the album, which find their targets by name, so AlbumScene must name its
 * children exactly as the strings here do. AlbumScene attaches them to animators, and
 * MobuAlbom_Controller sets off the turn, each later deal and the finale.
 */
namespace SleepyHouse.MiniGames;

/// <summary>What moves in the photo album.</summary>
internal static class AlbumClips
{
    public static Clip Open { get; } = new Clip("open").Scale("pageRight", [(0, 1)]);

    /// <summary>The right page folds into the spine, and its back unfolds over the left.</summary>
    public static Clip Turn { get; } = new Clip("turn")
        .Scale("pageRight", [(0.2f, 1, 1), (0.62f, 0.01f, 1.12f)])
        .Show("pageLeft", [(0, false), (0.6f, true)])
        .Scale("pageLeft", [(0.6f, 0.01f, 1.12f), (1, 1, 1)]);

    /// <summary>
    /// Photo n starts growing at 0.06 * n seconds and settles 0.38 later, so photo8 runs from 0.48
    /// to 0.86.
    /// </summary>
    public static Clip Deal { get; } = Enumerable.Range(1, 8).Aggregate(new Clip("deal"), (clip, n) =>
        clip.Scale($"photo{n}", [(0.06f * n, 0.01f), (0.06f * n + 0.25f, 1.1f), (0.06f * n + 0.38f, 1)]));

    public static Clip Finale { get; } = new Clip("finale")
        .Show("rosette", [(0, true)])
        .Scale("rosette", [(0, 0.01f), (0.45f, 1.1f), (0.65f, 1)])
        .Turn("rosette", [(0, -25), (0.45f, 6), (0.8f, 0)])
        .Show("sparkles", [(0, true)]);

    public static Clip Stick(string picture) => new Clip("stick").Scale(picture, [(0, 0.9f), (0.15f, 1.15f), (0.35f, 1)]);
}
