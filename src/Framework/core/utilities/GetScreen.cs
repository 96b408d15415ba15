/*
 * Gives the world bounds of the camera's view and converts points between screen and world.
 * Nothing is cached: each bound and conversion finds the camera again, and throws
 * InvalidOperationException if there is none.
 */
namespace TAVI;

/// <summary>The part of the world that the camera shows.</summary>
public static class GetScreen
{
    public static float left => View.Min.X;
    public static float right => View.Max.X;
    public static float bottom => View.Min.Y;
    public static float top => View.Max.Y;
    public static float width => View.Width;
    public static float height => View.Height;

    private static Rect View => RequireCamera().View;

    /// <summary>
    /// Falls back from the main camera to the first one named "Main Camera", then to any camera;
    /// null only when there is none.
    /// </summary>
    public static Camera? FindCamera() =>
        Camera.Main ?? Camera.All.FirstOrDefault(camera => camera.Owner.Name == "Main Camera") ?? Camera.All.FirstOrDefault();

    public static Vector2 MinWorld(Camera cam) => cam.View.Min;

    public static Vector2 MaxWorld(Camera cam) => cam.View.Max;

    public static Vector2 ScreenToWorldPoint(Vector2 point) => RequireCamera().ScreenToWorld(point);

    public static Vector2 WorldToScreenPoint(Vector2 point) => RequireCamera().WorldToScreen(point);

    private static Camera RequireCamera() => FindCamera() ?? throw new InvalidOperationException("There is no camera.");
}
