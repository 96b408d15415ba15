namespace SleepyHouse.Engine;

/// <summary>Something drawn in a rect of the interface; one to an object.</summary>
public abstract class Graphic : Widget, ITinted
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>A press on its rect, however transparent, goes to the interface and not to what lies beneath.</summary>
    public bool CatchesPresses { get; set; } = true;

    /// <summary>How much a pressed control darkens it.</summary>
    internal float Shade { get; set; }

    internal abstract void Draw(Painter painter, Placement placement, float alpha);

    private protected Color Tint(float alpha) => new(1 - Shade, 1 - Shade, 1 - Shade, Math.Min(Alpha, 1) * Math.Min(alpha, 1));
}
