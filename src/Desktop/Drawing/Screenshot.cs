using SkiaSharp;

namespace SleepyHouse.Desktop;

/// <summary>The current run's frame as its window would show it, drawn without a display.</summary>
public static class Screenshot
{
    public static SKBitmap Take()
    {
        using var frames = new OffscreenFrames();
        return frames.Draw();
    }

    /// <summary>Writes a picture as a PNG file, making its folder if need be.</summary>
    public static void Save(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
