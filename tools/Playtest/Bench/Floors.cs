using SkiaSharp;

namespace SleepyHouse.Playtest;

/// <summary>The least that a frame can cost in this window: a bare one that only clears and presents, and one that also
/// draws a single blended texture over the whole window.</summary>
internal sealed class Floors(GameWindow window) : IDisposable
{
    private readonly SdlRenderBackend _device = window.Backend;
    private ITexture? _layer;

    public void DrawBare()
    {
        _device.Clear(Color.Black);
        _device.Present();
    }

    public void DrawOneLayer()
    {
        var layer = Layer();
        _device.Clear(Color.Black);
        _device.SetClip(new Rect(0, 0, layer.Width, layer.Height));
        _device.Draw(layer, new Rect(0, 0, layer.Width, layer.Height), Matrix3x2.Identity, Color.White, BlendMode.Normal);
        _device.Present();
    }

    public void Dispose() => _layer?.Dispose();

    private ITexture Layer()
    {
        var (width, height) = ((int)Screen.WindowSize.X, (int)Screen.WindowSize.Y);
        if (_layer is { } kept && kept.Width == width && kept.Height == height)
            return kept;
        _layer?.Dispose();
        using var pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        pixels.Erase(new SKColor(60, 90, 160, 200));
        return _layer = _device.CreateTexture(pixels);
    }
}
