using SkiaSharp;

namespace SleepyHouse.Engine;

/// <summary>Pictures that the first scene will likely show, rasterised on other threads before there is a scene, or even
/// a window. The first painter takes those that it shows at their size, and drops the rest.</summary>
public sealed class PicturesAhead : IDisposable
{
    private readonly Task<Dictionary<Sprite, SKBitmap>> _bitmaps;

    private PicturesAhead(IEnumerable<Task<Sprite[]>> sheets, float scale)
    {
        Scale = scale;
        _bitmaps = Task.Run(async () =>
        {
            var sprites = (await Task.WhenAll(sheets)).SelectMany(sprite => sprite).Distinct().ToArray();
            var bitmaps = new SKBitmap[sprites.Length];
            Parallel.For(0, sprites.Length, i => bitmaps[i] = TextureCache.RasterizeAt(sprites[i], scale));
            return sprites.Zip(bitmaps).ToDictionary();
        });
    }

    /// <summary>Texture pixels per pixel of the picture.</summary>
    internal float Scale { get; }

    /// <summary>Starts at the size at which a window of that many pixels shows the usual camera, in the best quality,
    /// which is where a run starts.</summary>
    public static PicturesAhead Start(IEnumerable<Task<Sprite[]>> sheets, int windowWidth, int windowHeight)
    {
        var screenHeight = Screen.ViewportOf(windowWidth, windowHeight).Height;
        return new(sheets, TextureCache.Scale(screenHeight / (2 * Camera.UsualHalfHeight * Sprite.PixelsPerUnit), 1));
    }

    /// <summary>Waits for the pictures. What the caller takes out of the dictionary is its own.</summary>
    internal Dictionary<Sprite, SKBitmap> Wait() => _bitmaps.GetAwaiter().GetResult();

    /// <summary>Drops what has not been taken, once it is ready.</summary>
    public void Dispose() =>
        _bitmaps.ContinueWith(
            static done => done.Result.Values.ToList().ForEach(bitmap => bitmap.Dispose()),
            TaskContinuationOptions.OnlyOnRanToCompletion);
}
