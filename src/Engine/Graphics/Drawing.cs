using SkiaSharp;

namespace SleepyHouse.Engine;

/// <summary>Recorded drawing commands, with their bounds and pivot in the picture's own pixels, y down.</summary>
internal sealed record Drawing(SKPicture Picture, SKRect Bounds, Vector2 Pivot)
{
    // A background takes long enough to be worth sharing out among the processors.
    private const int PixelsPerBand = 120_000;

    public static Drawing Record(SKRect bounds, Vector2 pivot, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(bounds, useRTree: true));
        return new(recorder.EndRecording(), bounds, pivot);
    }

    /// <summary>Fills a bitmap of that size with the drawing's bounds.</summary>
    public SKBitmap Rasterize(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bands = Math.Clamp(width * height / PixelsPerBand, 1, Math.Min(height, Environment.ProcessorCount));
        if (bands == 1)
            DrawRows(bitmap, 0, height);
        else
            Parallel.For(0, bands, band => DrawRows(bitmap, height * band / bands, height * (band + 1) / bands));
        return bitmap;
    }

    /// <summary>The drawing with its bounds pulled in around the ink, leaving a clear pixel for smooth edges.</summary>
    public Drawing Trimmed()
    {
        var rough = SKRectI.Ceiling(Picture.CullRect, outwards: true);
        if (rough.Width <= 0 || rough.Height <= 0)
            return this with { Bounds = SKRect.Create(Pivot.X, Pivot.Y, 1, 1) };

        using var bitmap = (this with { Bounds = rough }).Rasterize(rough.Width, rough.Height);
        var pixels = bitmap.GetPixelSpan();
        var (left, top, right, bottom) = (rough.Width, rough.Height, 0, 0);
        for (var y = 0; y < rough.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.RowBytes, rough.Width * 4);
            if (row.IndexOfAnyExcept((byte)0) is not (>= 0 and var first))
                continue;
            (left, right) = (Math.Min(left, first / 4), Math.Max(right, row.LastIndexOfAnyExcept((byte)0) / 4 + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        var ink = new SKRect(Math.Min(left, right) - 1, Math.Min(top, bottom) - 1, right + 1, bottom + 1);
        ink.Offset(rough.Left, rough.Top);
        return this with { Bounds = ink };
    }

    private void DrawRows(SKBitmap bitmap, int top, int bottom)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.ClipRect(new SKRect(0, top, bitmap.Width, bottom));
        canvas.Clear();
        canvas.Scale(bitmap.Width / Bounds.Width, bitmap.Height / Bounds.Height);
        canvas.Translate(-Bounds.Left, -Bounds.Top);
        canvas.DrawPicture(Picture);
    }
}
