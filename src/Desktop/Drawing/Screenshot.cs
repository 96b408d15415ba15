using SkiaSharp;

namespace SleepyHouse.Desktop;

/// <summary>The current run's frame as its window would show it, drawn without a display.</summary>
public static unsafe class Screenshot
{
    // SDL keeps one unguarded list of its renderers, and tests run side by side.
    private static readonly Lock _oneAtATime = new();

    public static SKBitmap Take()
    {
        var bitmap = new SKBitmap((int)Screen.WindowSize.X, (int)Screen.WindowSize.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        lock (_oneAtATime)
        {
            var surface = SdlException.ThrowIfNull(
                SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes),
                "make a surface");
            try
            {
                using var backend = new SdlRenderBackend(SDL_CreateSoftwareRenderer(surface));
                using var painter = new Painter(backend);
                painter.DrawFrame();
                backend.Present();
            }
            finally
            {
                SDL_DestroySurface(surface);
            }
        }

        return bitmap;
    }

    /// <summary>Writes the frame as a PNG file, making its folder if need be.</summary>
    public static void Save(string path)
    {
        using var bitmap = Take();
        Save(bitmap, path);
    }

    /// <summary>Writes a picture as a PNG file, making its folder if need be.</summary>
    public static void Save(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
