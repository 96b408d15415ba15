using SkiaSharp;

namespace SleepyHouse.Engine;

public enum BlendMode
{
    Normal,
    Additive,

    /// <summary>Replaces what is beneath, alpha and all.</summary>
    Opaque,
}

/// <summary>Pixels that a backend holds, ready to draw.</summary>
public interface ITexture : IDisposable
{
    int Width { get; }
    int Height { get; }

    /// <summary>A part, in the texture's pixels, whose pixels are all opaque and so are their neighbours, which smooth
    /// drawing mixes in; null if there is none.</summary>
    Rect? OpaqueArea { get; }
}

/// <summary>What the engine needs of a graphics device. All places are in the window's pixels, y down.</summary>
public interface IRenderBackend
{
    /// <summary>Uploads a bitmap of premultiplied RGBA pixels.</summary>
    ITexture CreateTexture(SKBitmap pixels);

    /// <summary>Fills the whole window, whatever the clip.</summary>
    void Clear(Color color);

    void SetClip(Rect area);

    /// <summary>A texture to draw on, of that size in pixels; null where the device cannot make one so large.</summary>
    ITexture? CreateLayer(int width, int height);

    /// <summary>Sends what is drawn next to the layer, or back to the window when null.</summary>
    void DrawOn(ITexture? layer);

    void Fill(Rect area, Color color);

    /// <summary>Draws the <paramref name="source"/> pixels; the matrix takes the texture's pixels to the window's.</summary>
    void Draw(ITexture texture, Rect source, Matrix3x2 matrix, Color tint, BlendMode blend);
}
