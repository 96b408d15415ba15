using SkiaSharp;

namespace SleepyHouse.Engine;

public enum BlendMode
{
    Normal,
    Additive,
}

/// <summary>Pixels that a backend holds, ready to draw.</summary>
public interface ITexture : IDisposable
{
    int Width { get; }
    int Height { get; }
}

/// <summary>What the engine needs of a graphics device. All places are in the window's pixels, y down.</summary>
public interface IRenderBackend
{
    /// <summary>Uploads a bitmap of premultiplied RGBA pixels.</summary>
    ITexture CreateTexture(SKBitmap pixels);

    /// <summary>Fills the whole window, whatever the clip.</summary>
    void Clear(Color color);

    void SetClip(Rect area);

    void Fill(Rect area, Color color);

    /// <summary>Draws the <paramref name="source"/> pixels; the matrix takes the texture's pixels to the window's.</summary>
    void Draw(ITexture texture, Rect source, Matrix3x2 matrix, Color tint, BlendMode blend);
}
