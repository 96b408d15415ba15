using SkiaSharp;

namespace SleepyHouse.Engine;

/// <summary>Keeps each sprite as a texture, rasterised at the size at which it is shown.</summary>
internal sealed class TextureCache(IRenderBackend backend) : IDisposable
{
    // A pulsing picture may outgrow its texture by this much before it is rasterised anew.
    private const float Stretch = 1.3f;
    private const float SmallestDensity = 0.2f;
    private const int LargestSide = 4096;
    private const float SameDensity = 1e-3f;

    private readonly Dictionary<Sprite, (ITexture Texture, float Density)> _textures = [];

    // Pictures being rasterised off the main thread: anew, while their old textures are drawn stretched, or for a new
    // scene, which waits only for those that it draws.
    private readonly RasterQueue _coming = new();

    // A texture replaced while a frame is described may be in one of its calls, so it is freed once the frame is drawn.
    // What is dropped for a new scene or quality is freed at once, as that comes before the frame draws anything.
    private readonly List<ITexture> _replaced = [];

    // Pictures rasterised before any scene asked for them, for the first scene to take.
    private PicturesAhead? _ahead;
    private float _quality = 1;

    /// <param name="density">Screen pixels per pixel of the picture.</param>
    public ITexture Get(Sprite sprite, float density)
    {
        FollowQuality();
        if (!_textures.ContainsKey(sprite) && _coming.Has(sprite))
            Finish(sprite);
        if (!Serves(sprite, density) && !(_coming.Has(sprite) && _textures.ContainsKey(sprite)))
        {
            // What has grown once, such as a panel popping up, is likely to grow on.
            var generous = _textures.ContainsKey(sprite) ? density * Stretch : density;
            Store(sprite, generous, Rasterize(sprite, generous, _quality));
        }

        return _textures[sprite].Texture;
    }

    /// <summary>Drops every texture that is not wanted, and makes the missing ones on other threads. A frame that draws
    /// one of those waits for it, so that a scene is shown as soon as what it shows is ready.</summary>
    /// <param name="meanwhile">Makes those that have a texture of another size in the background, and draws that one
    /// until they are ready: the window is being resized.</param>
    public void KeepOnly(Dictionary<Sprite, float> wanted, bool meanwhile)
    {
        FollowQuality();
        var again = new List<KeyValuePair<Sprite, float>>();
        foreach (var (sprite, kept) in _textures)
        {
            if (wanted.TryGetValue(sprite, out var density) && kept.Density <= density * Stretch * Stretch)
                continue;
            if (meanwhile && wanted.ContainsKey(sprite))
            {
                again.Add(new(sprite, density));
                continue;
            }

            kept.Texture.Dispose();
            _textures.Remove(sprite);
        }

        var missing = wanted.Where(want => !Serves(want.Key, want.Value)).ToList();
        if (meanwhile)
        {
            again.AddRange(missing.Where(want => _textures.ContainsKey(want.Key)));
            missing.RemoveAll(want => _textures.ContainsKey(want.Key));
            again.ForEach(want => Order(want.Key, want.Value));
        }

        UseAhead(missing);
        missing.ForEach(want => Order(want.Key, want.Value));
    }

    /// <summary>Takes out of the list those of its pictures that were rasterised ahead at their density.</summary>
    private void UseAhead(List<KeyValuePair<Sprite, float>> missing)
    {
        if (_ahead is null || missing.Count == 0)
            return;
        var ready = _ahead.Wait();
        missing.RemoveAll(want =>
        {
            // Of another size it would look otherwise than the same picture rasterised later.
            if (MathF.Abs(Scale(want.Value, _quality) - _ahead.Scale) > SameDensity || !ready.Remove(want.Key, out var bitmap))
                return false;
            Store(want.Key, want.Value, bitmap);
            return true;
        });

        // The first scene has taken what it could; the others need not stay in memory.
        DropAhead();
    }

    private void DropAhead()
    {
        _ahead?.Dispose();
        _ahead = null;
    }

    /// <summary>Takes over the pictures that were rasterised before the first scene, and disposes of them.</summary>
    public void TakeAhead(PicturesAhead pictures)
    {
        FollowQuality();
        DropAhead();
        _ahead = pictures;
    }

    /// <summary>Puts in place the textures that have been made in the background since the last call.</summary>
    public void TakeFinished()
    {
        FollowQuality();
        if (_coming.IsEmpty)
            return;
        foreach (var sprite in _coming.Finished())
            Finish(sprite);
    }

    /// <summary>Puts a picture made in the background in place, waiting for it if need be.</summary>
    private void Finish(Sprite sprite)
    {
        var (pixels, density, next) = _coming.Take(sprite);
        Store(sprite, density, pixels);
        if (next is { } later && !Serves(sprite, later))
            Order(sprite, later);
    }

    /// <summary>Frees the textures replaced in the frame, now that it is drawn.</summary>
    public void EndFrame()
    {
        foreach (var texture in _replaced)
            texture.Dispose();
        _replaced.Clear();
    }

    public void Dispose()
    {
        DropAll();
        EndFrame();
    }

    private void DropAll()
    {
        foreach (var (texture, _) in _textures.Values)
            texture.Dispose();
        _textures.Clear();
        _coming.Clear();
        DropAhead();
    }

    private void FollowQuality()
    {
        if (_quality != Quality.Density)
            DropAll();
        _quality = Quality.Density;
    }

    private void Order(Sprite sprite, float density) => _coming.Order(sprite, density, _quality);

    internal static SKBitmap Rasterize(Sprite sprite, float density, float quality) =>
        RasterizeAt(sprite, Scale(density, quality));

    /// <summary>Texture pixels per pixel of the picture.</summary>
    internal static float Scale(float density, float quality) => Math.Max(density * quality, SmallestDensity);

    internal static SKBitmap RasterizeAt(Sprite sprite, float scale)
    {
        int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels * scale), 1, LargestSide);
        return sprite.Drawing.Rasterize(Side(sprite.Drawing.Bounds.Width), Side(sprite.Drawing.Bounds.Height));
    }

    private bool Serves(Sprite sprite, float density) =>
        _textures.TryGetValue(sprite, out var kept) && density <= Math.Max(kept.Density, SmallestDensity) * Stretch;

    private void Store(Sprite sprite, float density, SKBitmap bitmap)
    {
        using (bitmap)
        {
            if (_textures.TryGetValue(sprite, out var old))
                _replaced.Add(old.Texture);
            _textures[sprite] = (backend.CreateTexture(bitmap), density);
        }
    }
}
