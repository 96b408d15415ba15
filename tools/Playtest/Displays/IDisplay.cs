using SkiaSharp;

namespace SleepyHouse.Playtest;

/// <summary>A launched game, and all that a user can do to it. Points are the window's pixels.</summary>
public interface IDisplay : IDisposable
{
    void Step();
    void PointerDown(Vector2 point);
    void PointerMove(Vector2 point);
    void PointerUp(Vector2 point);
    void KeyDown(Key key);

    /// <summary>A picture of the present frame.</summary>
    SKBitmap Screenshot();
}
