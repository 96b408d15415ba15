/*
 * Holds the motions that SeaPictureScene gives to the pieces of the sea picture. The paths are
 * empty, so a clip moves the very piece that carries it, and the looped ones end on the values
 * they start with.
 */
namespace SleepyHouse.MiniGames;

/// <summary>What moves in the sea picture.</summary>
internal static class SeaClips
{
    /// <summary>
    /// The last key holds full opacity for another 0.1 seconds before the motion that follows.
    /// </summary>
    public static Clip Appear { get; } = new Clip("appear").Fade("", [(0, 0), (0.35f, 1), (0.45f, 1)]);

    public static Clip Glitter { get; } = new Clip("glitter").Move("", [(0, 0, 0), (2, 0.1f, 0), (4, 0, 0)]).Looped();

    public static Clip Sail { get; } = new Clip("sail").Turn("", [(0, 0), (1, 4), (3, -4), (4, 0)]).Looped();

    public static Clip Swim { get; } = new Clip("swim").Move("", [(0, 0, 0), (2.5f, 0.35f, 0.04f), (5, 0, 0)]).Looped();

    /// <summary>
    /// Narrows to a tenth at 2.7 and is open again at 2.85; the last key, at 3.4, sets the time
    /// between blinks.
    /// </summary>
    public static Clip Blink { get; } =
        new Clip("blink").Scale("", [(2.6f, 1, 1), (2.7f, 1, 0.1f), (2.85f, 1, 1), (3.4f, 1, 1)]).Looped();

    public static Clip TipHat { get; } = new Clip("tip")
        .Move("", [(0, 0, 0), (1.6f, 0.01f, 0.04f), (3.2f, 0, 0)])
        .Turn("", [(0, 0), (1.6f, 5), (3.2f, 0)])
        .Looped();

    /// <summary>A gentle turn: the outline must stay on the dots that the child joined.</summary>
    public static Clip Sway(float degrees) => new Clip("sway").Turn("", [(0, 0), (1.6f, degrees), (3.2f, 0)]).Looped();
}
