/*
 * Stores each drawing call as a closure over its arguments; DrawFrame then runs them in order on
 * the real device and presents. The list is not emptied, so a second DrawFrame repeats the same
 * calls.
 */
using SkiaSharp;

namespace SleepyHouse.Playtest;

/// <summary>Records one frame's calls to the graphics device, to repeat them with no engine in between.</summary>
internal sealed class BareLoop(SdlRenderBackend device) : IRenderBackend
{
    private readonly List<Action> _calls = [];

    public void DrawFrame()
    {
        _calls.ForEach(call => call());
        device.Present();
    }

    /// <summary>
    /// Made at once rather than recorded, since the recorded Draw calls need the texture to exist.
    /// </summary>
    public ITexture CreateTexture(SKBitmap pixels) => device.CreateTexture(pixels);

    public void Clear(Color color) => _calls.Add(() => device.Clear(color));

    public void SetClip(Rect area) => _calls.Add(() => device.SetClip(area));

    public void Fill(Rect area, Color color) => _calls.Add(() => device.Fill(area, color));

    public void Draw(ITexture texture, Rect source, Matrix3x2 matrix, Color tint, BlendMode blend) =>
        _calls.Add(() => device.Draw(texture, source, matrix, tint, blend));
}
