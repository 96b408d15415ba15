namespace SleepyHouse.Engine;

/// <summary>
/// The part of the window that shows the game, in pixels from its bottom left corner.
/// Windows from 4:3 to 21:9 are filled; others get bars.
/// </summary>
public static class Screen
{
    private const float NarrowestAspect = 4f / 3;
    private const float WidestAspect = 21f / 9;

    private static readonly PerRun<Rect> _viewport = new();
    private static readonly PerRun<Vector2> _windowSize = new();

    public static int Width => (int)Viewport.Width;
    public static int Height => (int)Viewport.Height;
    public static Vector2 Size => Viewport.Size;
    public static float Aspect => Viewport.Width / Viewport.Height;

    /// <summary>Where the screen lies in the window, in the window's pixels (y down).</summary>
    public static Rect Viewport => _viewport.Value;

    /// <summary>The whole window in pixels, bars included.</summary>
    public static Vector2 WindowSize => _windowSize.Value;

    /// <summary>Called by the host with the window's size in pixels.</summary>
    public static void Resize(int windowWidth, int windowHeight)
    {
        _windowSize.Value = new(windowWidth, windowHeight);
        _viewport.Value = ViewportOf(windowWidth, windowHeight);
    }

    /// <summary>Where the screen lies in a window of that size.</summary>
    public static Rect ViewportOf(int windowWidth, int windowHeight)
    {
        var width = Math.Max(1, MathF.Min(windowWidth, MathF.Round(windowHeight * WidestAspect)));
        var height = Math.Max(1, MathF.Min(windowHeight, MathF.Round(windowWidth / NarrowestAspect)));
        var (left, top) = (MathF.Floor((windowWidth - width) / 2), MathF.Floor((windowHeight - height) / 2));
        return new Rect(left, top, width, height);
    }

    public static Vector2 FromWindow(Vector2 point) => new(point.X - Viewport.X, Viewport.Max.Y - point.Y);

    public static Vector2 ToWindow(Vector2 point) => new(point.X + Viewport.X, Viewport.Max.Y - point.Y);
}
