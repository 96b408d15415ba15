namespace SleepyHouse.Engine;

/// <summary>The upright bar of a scroll view. Its handle, a direct child, is as long as the share that shows.</summary>
public sealed class Scrollbar : Selectable, IDragHandler
{
    private const float ShortestHandle = 0.08f;

    private float _length = 1;
    private float _grip;

    public Scrollbar() => GivesWay = false;

    public AnchoredRect? Handle { get; set; }

    /// <summary>0 at the bottom, 1 at the top.</summary>
    public float Value { get; private set; }

    private float HandleStart => Value * (1 - _length);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        // The handle is held where it was touched; a press beside it fetches it by its middle.
        _grip = ShareAt(pointer) - HandleStart;
        if (_grip < 0 || _grip > _length)
            _grip = _length / 2;
        OnPointerDrag(pointer);
    }

    public void OnPointerDrag(PointerEvent pointer)
    {
        if (IsPressed && _length < 1)
            Value = Math.Clamp((ShareAt(pointer) - _grip) / (1 - _length), 0, 1);
    }

    internal void Show(float value, float visibleShare)
    {
        (Value, _length) = (value, Math.Clamp(visibleShare, ShortestHandle, 1));
        Handle?.Anchors(0, HandleStart, 1, HandleStart + _length);
    }

    private float ShareAt(PointerEvent pointer) => ((Area.FromScreen(pointer.Position)?.Y ?? 0) - Area.Bounds.Y) / Area.Size.Y;
}
