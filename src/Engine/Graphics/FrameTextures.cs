/*
 * Rasterises drawings at whole pixel sizes and keeps the textures in two dictionaries, this
 * frame's and the last's. Get moves a texture from the last frame's to this one's, or makes it.
 * EndFrame, due once after a frame's drawing, frees what was not asked for again and swaps the
 * two.
 */
namespace SleepyHouse.Engine;

/// <summary>Textures of an exact size, for text and the interface. Each is kept for as long as every frame draws it.</summary>
internal sealed class FrameTextures(IRenderBackend backend) : IDisposable
{
    private const int LargestSide = 4096;

    private Dictionary<(Drawing, int, int), ITexture> _drawn = [];
    private Dictionary<(Drawing, int, int), ITexture> _previous = [];

    public ITexture Get(Drawing drawing, Vector2 pixels)
    {
        var (width, height) = (Side(pixels.X), Side(pixels.Y));
        var key = (drawing, width, height);
        if (_drawn.TryGetValue(key, out var texture))
            return texture;
        // Taken out, so that EndFrame does not dispose a texture that this frame draws.
        if (!_previous.Remove(key, out texture))
        {
            using var bitmap = drawing.Rasterize(width, height);
            texture = backend.CreateTexture(bitmap);
        }

        return _drawn[key] = texture;
    }

    public void EndFrame()
    {
        foreach (var (_, texture) in _previous)
            texture.Dispose();
        _previous.Clear();
        (_previous, _drawn) = (_drawn, _previous);
    }

    public void Dispose()
    {
        // The first call swaps this frame's textures into _previous, and the second frees them.
        EndFrame();
        EndFrame();
    }

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LargestSide);
}
