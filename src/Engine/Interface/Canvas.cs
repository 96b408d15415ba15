namespace SleepyHouse.Engine;

/// <summary>The root of an interface. It covers the screen, above the world; later children lie on top.</summary>
public sealed class Canvas : Widget
{
    private static readonly PerRun<List<Canvas>> _all = new(() => []);
    private static readonly PerRun<long> _made = new();

    private readonly long _serial = _made.Value++;

    /// <summary>Higher canvases lie on top; of two equal ones, the later.</summary>
    public int SortingOrder { get; set; }

    /// <summary>This many units just fit the screen; on a screen of another shape the canvas grows along one side.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    /// <summary>Screen pixels per unit.</summary>
    public float Scale => Math.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>The object of the topmost graphic that catches presses at a screen point.</summary>
    public static SceneObject? TopmostAt(Vector2 point)
    {
        var canvases = InDrawingOrder();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].FindAt(canvases[i].Owner, point) is { } found)
                return found;
        }

        return null;
    }

    internal static List<Canvas> InDrawingOrder()
    {
        _all.Value.Sort(static (a, b) => (a.SortingOrder, a._serial).CompareTo((b.SortingOrder, b._serial)));
        return _all.Value;
    }

    internal void Draw(Painter painter) => Draw(painter, Owner, Matrix3x2.Identity, 1);

    protected internal override void OnEnabled() => _all.Value.Add(this);

    protected internal override void OnDisabled() => _all.Value.Remove(this);

    private static T? Running<T>(SceneObject target)
        where T : Component => target.TryGet<T>() is { IsRunning: true } found ? found : null;

    private bool Holds(SceneObject target) => target.IsShown && (target.TryGet<Canvas>() ?? this) == this;

    private SceneObject? FindAt(SceneObject target, Vector2 point)
    {
        if (!Holds(target) || Running<CanvasGroup>(target) is { CatchesPresses: false })
            return null;
        if (Running<Mask>(target) is { } mask && !mask.Area.Contains(point))
            return null;
        for (var i = target.Children.Count - 1; i >= 0; i--)
        {
            if (FindAt(target.Children[i], point) is { } found)
                return found;
        }

        return Running<Graphic>(target) is { CatchesPresses: true } graphic && graphic.Area.Contains(point) ? target : null;
    }

    /// <param name="give">Shrinks pressed controls on screen only, so that they don't slip from under the finger.</param>
    private void Draw(Painter painter, SceneObject target, Matrix3x2 give, float alpha)
    {
        if (!Holds(target))
            return;
        alpha *= Running<CanvasGroup>(target)?.Alpha ?? 1;
        if (Running<Selectable>(target) is { } control)
        {
            alpha *= control.Opacity;
            give = Matrix3x2.CreateScale(control.PressedScale, control.Area.ScreenBounds.Center) * give;
        }

        if (alpha <= 0)
            return;
        if (Running<Graphic>(target) is { } graphic)
            graphic.Draw(painter, new Placement(graphic.Area.ToScreen * give, Scale), alpha);

        var (mask, clip) = (Running<Mask>(target), painter.Clip);
        if (mask is not null)
            painter.Clip = clip.Intersection(mask.Area.ScreenBounds);
        for (var i = 0; i < target.Children.Count; i++)
            Draw(painter, target.Children[i], give, alpha);
        if (mask is not null)
            painter.Clip = clip;
    }
}
