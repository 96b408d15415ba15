namespace SleepyHouse.Engine;

/// <summary>Holds back a frame's drawing until its end, and keeps the last frame in a layer of its own. Each frame redraws
/// in the layer only the places where its drawing differs from the last's, and copies the layer to the window without
/// blending: a still picture costs one copy, whatever lies in it. A frame that is mostly new is drawn straight into the
/// window, and the layer drawn whole again once the picture settles. Where the device can make no layer, each frame is
/// drawn just as it was described.</summary>
internal sealed class StillLayer(IRenderBackend device) : IDisposable
{
    // Past this share of the window, redrawing it all costs less than redrawing its parts.
    private const float MostChanged = 0.5f;

    private readonly ChangedAreas _changes = new();
    private List<DrawCall> _calls = [];
    private List<DrawCall> _shown = [];
    private ITexture? _layer;
    private Rect _window;
    private Rect _clip;
    private bool _layerShowsLast;

    public void Clear(Color color) => _calls.Add(new(DrawCall.Kind.Clear, default, color, default));

    public void SetClip(Rect area) => _clip = area;

    public void Fill(Rect area, Color color) => _calls.Add(new(DrawCall.Kind.Fill, area, color, _clip));

    public void Draw(ITexture texture, Rect source, Matrix3x2 matrix, Color tint, BlendMode blend) =>
        _calls.Add(new(DrawCall.Kind.Draw, source, tint, _clip, texture, matrix, blend));

    /// <summary>Draws the frame that has been described, and starts the next.</summary>
    public void Finish(Vector2 windowSize)
    {
        FollowWindow(new Rect(0, 0, windowSize.X, windowSize.Y));
        _layer ??= device.CreateLayer((int)_window.Width, (int)_window.Height);
        if (_layer is null)
        {
            PlayAsMade();
        }
        else if (IsMostlyChanged())
        {
            // Through the layer this would cost one copy more.
            Play(_window);
            _layerShowsLast = false;
        }
        else
        {
            device.DrawOn(_layer);
            if (_layerShowsLast)
            {
                foreach (var area in _changes.Areas)
                    Play(area);
            }
            else
            {
                Play(_window);
            }

            device.DrawOn(null);
            device.SetClip(_window);
            device.Draw(_layer, _window, Matrix3x2.Identity, Color.White, BlendMode.Opaque);
            _layerShowsLast = true;
        }

        (_shown, _calls) = (_calls, _shown);
        _calls.Clear();
        _clip = _window;
    }

    public void Dispose() => DropLayer();

    private void FollowWindow(Rect window)
    {
        if (window == _window)
            return;
        _window = window;
        DropLayer();
    }

    /// <summary>Whether so much differs from the last frame that drawing all of it costs less than drawing the parts.
    /// </summary>
    private bool IsMostlyChanged()
    {
        _changes.Find(_shown, _calls, _window);
        return _changes.Size > MostChanged * _window.Width * _window.Height;
    }

    /// <summary>Draws the frame's calls that reach into the area, from the last one that hides all of it.</summary>
    private void Play(Rect area)
    {
        var first = FirstShown(area);
        Rect? clip = null;
        for (var i = first; i < _calls.Count; i++)
        {
            var call = _calls[i];
            if (!call.Reach(_window).Overlaps(area))
                continue;
            var seen = call.Does == DrawCall.Kind.Clear ? area : call.Clip.Intersection(area);
            if (seen != clip)
                device.SetClip((clip = seen).Value);
            call.Play(device, seen, area, _window);
        }
    }

    private void PlayAsMade()
    {
        Rect? clip = null;
        foreach (var call in _calls)
        {
            if (call.Does != DrawCall.Kind.Clear && call.Clip != clip)
                device.SetClip((clip = call.Clip).Value);
            call.PlayAsMade(device);
        }
    }

    private int FirstShown(Rect area)
    {
        var first = _calls.Count - 1;
        while (first > 0 && !_calls[first].Covers(area))
            first--;
        return Math.Max(first, 0);
    }

    private void DropLayer()
    {
        _layer?.Dispose();
        _layer = null;
        _layerShowsLast = false;
        _shown.Clear();
    }
}
