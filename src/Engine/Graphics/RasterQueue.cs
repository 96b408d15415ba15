using SkiaSharp;

namespace SleepyHouse.Engine;

/// <summary>Pictures being rasterised on other threads, each at one size at a time.</summary>
internal sealed class RasterQueue
{
    private readonly Dictionary<Sprite, (Task<SKBitmap> Pixels, float Density)> _coming = [];

    // While the window is dragged, only the latest size is made next.
    private readonly Dictionary<Sprite, float> _next = [];

    public bool IsEmpty => _coming.Count == 0;

    public bool Has(Sprite sprite) => _coming.ContainsKey(sprite);

    public void Order(Sprite sprite, float density, float quality)
    {
        if (_coming.ContainsKey(sprite))
        {
            _next[sprite] = density;
            return;
        }

        _coming[sprite] = (Task.Run(() => TextureCache.Rasterize(sprite, density, quality)), density);
    }

    public List<Sprite> Finished() =>
        [.. _coming.Where(coming => coming.Value.Pixels.IsCompleted).Select(coming => coming.Key)];

    /// <summary>Waits for the picture if need be. The pixels are the caller's, and so is ordering the size asked for
    /// meanwhile, if it is still wanted.</summary>
    public (SKBitmap Pixels, float Density, float? Next) Take(Sprite sprite)
    {
        _coming.Remove(sprite, out var coming);
        var pixels = coming.Pixels.GetAwaiter().GetResult();
        return (pixels, coming.Density, _next.Remove(sprite, out var next) ? next : null);
    }

    /// <summary>Forgets every picture being made, and frees each once it is made.</summary>
    public void Clear()
    {
        foreach (var (pixels, _) in _coming.Values)
            pixels.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        _coming.Clear();
        _next.Clear();
    }
}
