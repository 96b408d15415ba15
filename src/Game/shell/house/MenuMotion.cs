namespace SleepyHouse.Shell;

/// <summary>The slow, endless motions that keep the seascape alive.</summary>
internal static class MenuMotion
{
    /// <summary>There and back again.</summary>
    public static Clip Drift(float x, float y, float seconds) =>
        new Clip("drift").Move("", [(0, -x, -y), (seconds / 2, x, y), (seconds, -x, -y)]).Looped();

    public static Clip Sway(float degrees, float seconds, string path = "") =>
        new Clip("sway").Turn(path, [(0, -degrees), (seconds / 2, degrees), (seconds, -degrees)]).Looped();

    /// <summary>Rocks on the swell, tilting a quarter of a wave ahead of the rise.</summary>
    public static Clip Afloat(float rise, float degrees, float seconds) => Drift(0, rise, seconds)
        .Turn("", [(0, 0), (seconds / 4, degrees), (seconds * 3 / 4, -degrees), (seconds, 0)]);

    public static Clip Twinkle(float seconds) =>
        new Clip("twinkle").Fade("", [(0, 0.15f), (seconds / 2, 1), (seconds, 0.15f)]).Looped();
}
