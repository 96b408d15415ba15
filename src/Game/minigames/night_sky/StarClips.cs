/*
 * Holds the clips that NightSkyScene gives to a star's Animator: LightUp leads into the looped
 * _shine, and GoOut is played once "off" is 1.
 */
namespace SleepyHouse.MiniGames;

/// <summary>How a star of the night sky wakes, shines and goes back to sleep.</summary>
internal static class StarClips
{
    /// <summary>
    /// Has to stand above LightUp: static initializers run in the order of the text, so LightUp
    /// would otherwise pass null to Then.
    /// </summary>
    private static readonly Clip _shine = new Clip("shine")
        .Scale("awake", [(0, 1), (0.6f, 1.1f), (1.2f, 1), (1.8f, 1.1f), (2.4f, 1)])
        .Turn("awake", [(0, 0), (0.6f, 6), (1.8f, -6), (2.4f, 0)])
        .Fade("glow", [(0, 1), (1.2f, 0.6f), (2.4f, 1)])
        .Looped();

    public static Clip LightUp { get; } = new Clip("light-up")
        .Scale("awake", [(0, 0.4f), (0.45f, 1.15f), (0.7f, 1)])
        .Fade("awake", [(0, 0), (0.3f, 1)])
        .Fade("glow", [(0, 0), (0.7f, 1)])
        .Then(_shine);

    public static Clip GoOut { get; } = new Clip("go-out")
        .Scale("awake", [(0, 1), (0.2f, 1.3f), (0.9f, 0.4f)])
        .Turn("awake", [(0, 0), (0.9f, -360)])
        .Fade("awake", [(0.6f, 1), (0.9f, 0)])
        .Fade("glow", [(0.2f, 1), (1.2f, 0)])
        .Show("sparkles", [(0, true), (1.6f, false)]);
}
