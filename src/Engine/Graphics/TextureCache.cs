using SkiaSharp;

namespace SleepyHouse.Engine;

/// <summary>Keeps each sprite as a texture, rasterised at the size at which it is shown.</summary>
internal sealed class TextureCache(IRenderBackend backend) : IDisposable
{
    // A pulsing picture may outgrow its texture by this much before it is rasterised anew.
    private const float Stretch = 1.3f;
    private const float SmallestDensity = 0.2f;
    private const int LargestSide = 4096;

    private readonly Dictionary<Sprite, (ITexture Texture, float Density)> _textures = [];
    private float _quality = 1;

    /// <param name="density">Screen pixels per pixel of the picture.</param>
    public ITexture Get(Sprite sprite, float density)
    {
        FollowQuality();
        if (!Serves(sprite, density))
        {
            // What has grown once, such as a panel popping up, is likely to grow on.
            var generous = _textures.ContainsKey(sprite) ? density * Stretch : density;
            Store(sprite, generous, Rasterize(sprite, generous));
        }

        return _textures[sprite].Texture;
    }

    /// <summary>Drops every texture that is not wanted, and makes the missing ones on all processors.</summary>
    public void KeepOnly(Dictionary<Sprite, float> wanted)
    {
        FollowQuality();
        foreach (var (sprite, kept) in _textures)
        {
            if (wanted.TryGetValue(sprite, out var density) && kept.Density <= density * Stretch * Stretch)
                continue;
            kept.Texture.Dispose();
            _textures.Remove(sprite);
        }

        var missing = wanted.Where(want => !Serves(want.Key, want.Value)).ToList();
        var bitmaps = new SKBitmap[missing.Count];
        Parallel.For(0, missing.Count, i => bitmaps[i] = Rasterize(missing[i].Key, missing[i].Value));
        for (var i = 0; i < missing.Count; i++)
            Store(missing[i].Key, missing[i].Value, bitmaps[i]);
    }

    public void Dispose() => DropAll();

    private void DropAll()
    {
        foreach (var (texture, _) in _textures.Values)
            texture.Dispose();
        _textures.Clear();
    }

    private void FollowQuality()
    {
        if (_quality != Quality.Density)
            DropAll();
        _quality = Quality.Density;
    }

    private SKBitmap Rasterize(Sprite sprite, float density)
    {
        var scale = Math.Max(density * _quality, SmallestDensity);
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
                old.Texture.Dispose();
            _textures[sprite] = (backend.CreateTexture(bitmap), density);
        }
    }
}
