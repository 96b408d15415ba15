using SkiaSharp;

namespace SleepyHouse.Tests;

/// <summary>A graphics device that only counts: textures made and alive, and pictures drawn in the window, where what is
/// drawn on a layer counts as the one picture of the layer. What is drawn on the layer is kept: its tint and clip. Drawing
/// a freed texture, or freeing one twice, throws, as a real device would draw garbage or crash.</summary>
public sealed class RecordingBackend(bool hasLayers = true) : IRenderBackend
{
    private bool _onLayer;
    private Rect _clip;

    public int Made { get; private set; }
    public int Alive { get; private set; }
    public int Draws { get; set; }
    public int LayersMade { get; private set; }
    public ITexture? Layer { get; private set; }

    /// <summary>The texture drawn last in the window.</summary>
    public ITexture? LastDrawn { get; private set; }

    public List<(Color Tint, Rect Clip)> DrawnOnLayer { get; } = [];

    public ITexture CreateTexture(SKBitmap pixels)
    {
        (Made, Alive) = (Made + 1, Alive + 1);
        return new Texture(this, pixels.Width, pixels.Height);
    }

    public ITexture? CreateLayer(int width, int height)
    {
        if (!hasLayers)
            return null;
        (LayersMade, Alive) = (LayersMade + 1, Alive + 1);
        return Layer = new Texture(this, width, height);
    }

    public void DrawOn(ITexture? layer)
    {
        if (layer is not null)
            Texture.ThrowIfFreed(layer);
        _onLayer = layer is not null;
    }

    public void Clear(Color color) { }

    public void SetClip(Rect area) => _clip = area;

    public void Fill(Rect area, Color color) { }

    public void Draw(ITexture texture, Rect source, Matrix3x2 matrix, Color tint, BlendMode blend)
    {
        Texture.ThrowIfFreed(texture);
        if (_onLayer)
        {
            DrawnOnLayer.Add((tint, _clip));
            return;
        }

        Draws++;
        LastDrawn = texture;
    }

    // Like a real one, each texture is equal only to itself, whatever its size.
    private sealed class Texture(RecordingBackend backend, int width, int height) : ITexture
    {
        private bool _freed;

        public int Width => width;
        public int Height => height;
        public Rect? OpaqueArea => null;

        public static void ThrowIfFreed(ITexture texture)
        {
            if (((Texture)texture)._freed)
                throw new InvalidOperationException($"A freed texture of {texture.Width}x{texture.Height} is used.");
        }

        public void Dispose()
        {
            ThrowIfFreed(this);
            _freed = true;
            backend.Alive--;
        }
    }
}
