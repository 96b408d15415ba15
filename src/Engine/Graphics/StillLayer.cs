namespace SleepyHouse.Engine;

/// <summary>Holds back a frame's drawing until its end. What lies at the bottom and has stayed the same for a few frames is
/// drawn once into a layer of its own, so that each frame draws that layer, without blending, and only what changed on top.
/// </summary>
internal sealed class StillLayer(IRenderBackend device) : IDisposable
{
    // Frames in a row whose bottom must match before a layer is made of it: a moving thing is seldom still for long.
    private const int SteadyFrames = 4;

    // Of fewer fills and draws a layer saves nothing.
    private const int LeastWorthKeeping = 2;

    private readonly int[] _matching = new int[SteadyFrames];
    private readonly List<DrawCall> _inLayer = [];
    private List<DrawCall> _calls = [];
    private List<DrawCall> _previous = [];
    private ITexture? _layer;
    private Rect _window;

    public void Clear(Color color) => _calls.Add(new(DrawCall.Kind.Clear, default, color));

    public void SetClip(Rect area) => _calls.Add(new(DrawCall.Kind.Clip, area, default));

    public void Fill(Rect area, Color color) => _calls.Add(new(DrawCall.Kind.Fill, area, color));

    public void Draw(ITexture texture, Rect source, Matrix3x2 matrix, Color tint, BlendMode blend) =>
        _calls.Add(new(DrawCall.Kind.Draw, source, tint, texture, matrix, blend));

    /// <summary>Draws the frame that has been described, and starts the next.</summary>
    public void Finish(Vector2 windowSize)
    {
        FollowWindow(new Rect(0, 0, windowSize.X, windowSize.Y));
        var matching = MatchingLength(_calls, _previous);
        Array.Copy(_matching, 1, _matching, 0, SteadyFrames - 1);
        _matching[^1] = matching;
        var steady = matching;
        foreach (var length in _matching)
            steady = Math.Min(steady, length);

        var kept = MatchingLength(_calls, _inLayer) == _inLayer.Count ? _inLayer.Count : 0;
        if (steady > kept && Paints(steady) >= LeastWorthKeeping && Layer() is { } layer)
            kept = Keep(layer, steady);

        if (kept > 0)
            DrawLayer(kept);
        else
            PlayFrom(0, _window);
        (_previous, _calls) = (_calls, _previous);
        _calls.Clear();
    }

    public void Dispose() => DropLayer();

    private static int MatchingLength(List<DrawCall> one, List<DrawCall> other)
    {
        var length = Math.Min(one.Count, other.Count);
        for (var i = 0; i < length; i++)
        {
            if (one[i] != other[i])
                return i;
        }

        return length;
    }

    private int Paints(int count)
    {
        var paints = 0;
        for (var i = 0; i < count; i++)
            paints += _calls[i].Does is DrawCall.Kind.Fill or DrawCall.Kind.Draw ? 1 : 0;
        return paints;
    }

    private void FollowWindow(Rect window)
    {
        if (window == _window)
            return;
        _window = window;
        DropLayer();
    }

    private ITexture? Layer() => _layer ??= device.CreateLayer((int)_window.Width, (int)_window.Height);

    private int Keep(ITexture layer, int count)
    {
        device.DrawOn(layer);
        _inLayer.Clear();
        var clip = _window;
        for (var i = 0; i < count; i++)
        {
            clip = _calls[i].Does == DrawCall.Kind.Clip ? _calls[i].Area : clip;
            _calls[i].Play(device, clip.Intersection(_window));
            _inLayer.Add(_calls[i]);
        }

        device.DrawOn(null);
        return count;
    }

    private void DrawLayer(int kept)
    {
        device.SetClip(_window);
        device.Draw(_layer!, _window, Matrix3x2.Identity, Color.White, BlendMode.Opaque);
        var clip = _window;
        for (var i = kept - 1; i >= 0; i--)
        {
            if (_calls[i].Does == DrawCall.Kind.Clip)
            {
                clip = _calls[i].Area;
                _calls[i].Play(device, clip);
                break;
            }
        }

        PlayFrom(kept, clip);
    }

    private void PlayFrom(int first, Rect clip)
    {
        for (var i = first; i < _calls.Count; i++)
        {
            var call = _calls[i];
            if (call.Does == DrawCall.Kind.Clip)
                clip = call.Area;
            if (call.Does != DrawCall.Kind.Clear || !IsCoveredAfter(i, clip))
                call.Play(device, clip.Intersection(_window));
        }
    }

    /// <summary>Whether the first thing painted after that call hides the whole window.</summary>
    private bool IsCoveredAfter(int index, Rect clip)
    {
        for (var i = index + 1; i < _calls.Count; i++)
        {
            var call = _calls[i];
            if (call.Does == DrawCall.Kind.Clip)
                clip = call.Area;
            else
                return call.Covers(_window, clip);
        }

        return false;
    }

    private void DropLayer()
    {
        _layer?.Dispose();
        _layer = null;
        _inLayer.Clear();
    }
}
