namespace SleepyHouse.Engine;

/// <summary>
/// An object's rectangle on a canvas, y up. Anchors are fractions of the parent's rect, the pivot a fraction of this one.
/// The object's local position counts from the anchors, and it turns and scales about the pivot.
/// </summary>
public sealed class AnchoredRect : Widget
{
    public Vector2 AnchorMin { get; set; } = new(0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>How much larger the rect is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set; } = new(100);

    /// <summary>From the anchors to the pivot: the object's local position.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition;
        set => Owner.LocalPosition = value;
    }

    public Vector2 Size => Owner.TryGet<Canvas>() is { } canvas
        ? Screen.Size / canvas.Scale
        : (AnchorMax - AnchorMin) * (Parent?.Size ?? default) + SizeDelta;

    /// <summary>The rect in its own units, around the pivot.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Size;
            return new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The upright rectangle that it covers, in screen pixels.</summary>
    public Rect ScreenBounds => Bounds.Transformed(ToScreen);

    internal Matrix3x2 ToScreen => Owner.TryGet<Canvas>() is { } canvas
        ? Owner.LocalMatrix * Matrix3x2.CreateScale(canvas.Scale) * Matrix3x2.CreateTranslation(Screen.Size * Pivot)
        : ToParent * (Parent?.ToScreen ?? Matrix3x2.Identity);

    internal Matrix3x2 ToParent
    {
        get
        {
            var parent = Parent?.Bounds ?? default;
            var anchor = parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
            return Owner.LocalMatrix * Matrix3x2.CreateTranslation(anchor);
        }
    }

    private AnchoredRect? Parent => Owner.Parent?.FindAbove<AnchoredRect>();

    /// <summary>Puts the lower left and upper right corners that far from their anchors.</summary>
    public void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * Pivot);

    public bool Contains(Vector2 screenPoint) => FromScreen(screenPoint) is { } point && Bounds.Contains(point);

    /// <summary>A screen point in the rect's own units; null while it is scaled to nothing.</summary>
    internal Vector2? FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : null;
}
