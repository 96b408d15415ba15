namespace SleepyHouse.Engine;

/// <summary>Moves its content, a direct child, with the finger and the wheel, and lets it glide on after a flick.</summary>
public sealed class ScrollView : Widget, IDragHandler
{
    private const float UnitsPerNotch = 60;
    private const float GlideKeptPerStep = 0.94f;

    private Vector2 _speed;
    private long _dragFrame = -1;

    public AnchoredRect? Content { get; set; }
    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>Follows and moves the view; it is hidden while there is nothing to scroll.</summary>
    public Scrollbar? Bar { get; set; }

    /// <summary>From 0, where the content's left or lower end shows, to 1, where its right or upper end does.</summary>
    public float Position
    {
        get => Overflow > 0 ? Offset / Overflow : Start;
        set
        {
            _speed = default;
            if (Overflow > 0)
                Content?.AnchoredPosition += Along * (Offset - Math.Clamp(value, 0, 1) * Overflow);
        }
    }

    private float Start => Axis == Axis.Vertical ? 1 : 0;
    private Vector2 Along => Axis == Axis.Vertical ? Vector2.UnitY : Vector2.UnitX;
    private Rect ContentBounds => Content?.Bounds.Transformed(Content.ToParent) ?? Area.Bounds;
    private float Overflow => Vector2.Dot(ContentBounds.Size - Area.Size, Along);
    private float Offset => Vector2.Dot(Area.Bounds.Min - ContentBounds.Min, Along);

    public void OnPointerDrag(PointerEvent pointer)
    {
        var move = (Area.FromScreen(pointer.Position) - Area.FromScreen(pointer.Position - pointer.Delta) ?? default) * Along;
        Move(move);
        (_speed, _dragFrame) = (Vector2.Lerp(_speed, move, 0.5f), Clock.Frame);
    }

    internal void TurnWheel(float notches) => Move((Axis == Axis.Vertical ? -notches : notches) * UnitsPerNotch * Along);

    protected internal override void OnLateUpdate()
    {
        if (Bar is { IsPressed: true })
            Position = Bar.Value;
        if (_dragFrame != Clock.Frame)
        {
            _speed = Pointer.Raw.Pressed || _speed.Length() < 0.1f ? default : _speed * GlideKeptPerStep;
            Move(_speed);
        }

        if (Bar is null)
            return;
        Bar.Owner.Active = Overflow > 0;
        Bar.Show(Position, 1 - Overflow / Math.Max(1, Vector2.Dot(ContentBounds.Size, Along)));
    }

    /// <summary>Also pulls the content back when it, or the view, has changed its size.</summary>
    private void Move(Vector2 distance)
    {
        var offset = Overflow > 0 ? Math.Clamp(Offset - Vector2.Dot(distance, Along), 0, Overflow) : Start * Overflow;
        Content?.AnchoredPosition += Along * (Offset - offset);
    }
}
