using SkiaSharp;

namespace SleepyHouse.Desktop;

/// <summary>Draws the current run's frames one after another as its window would, keeping what a window keeps between
/// them, but without a display. The window's size is the one it has when this is made.</summary>
public sealed unsafe class OffscreenFrames : IDisposable
{
    // SDL keeps one unguarded list of its renderers, and tests run side by side.
    private static readonly Lock _oneAtATime = new();

    private readonly SKBitmap _pixels;
    private readonly SDL_Surface* _surface;
    private readonly SdlRenderBackend _backend;
    private readonly Painter _painter;

    /// <param name="keepsLayer">False draws every frame straight onto the surface, as where no layer can be made.</param>
    public OffscreenFrames(bool keepsLayer = true)
    {
        _pixels = new SKBitmap((int)Screen.WindowSize.X, (int)Screen.WindowSize.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        _oneAtATime.Enter();
        try
        {
            _surface = SdlException.ThrowIfNull(
                SDL_CreateSurfaceFrom(_pixels.Width, _pixels.Height, SDL_PIXELFORMAT_RGBA32, _pixels.GetPixels(), _pixels.RowBytes),
                "make a surface");
            _backend = new SdlRenderBackend(SDL_CreateSoftwareRenderer(_surface), largestLayer: keepsLayer ? long.MaxValue : 0);
        }
        catch
        {
            _oneAtATime.Exit();
            throw;
        }

        _painter = new Painter(_backend);
    }

    /// <summary>Draws the present frame and returns a copy of it.</summary>
    public SKBitmap Draw()
    {
        _painter.DrawFrame();
        _backend.Present();
        return _pixels.Copy();
    }

    public void Dispose()
    {
        _painter.Dispose();
        _backend.Dispose();
        SDL_DestroySurface(_surface);
        _pixels.Dispose();
        _oneAtATime.Exit();
    }
}
