namespace SleepyHouse.Engine;

/// <summary>A text in a rect of the interface. What does not fit runs over the edges.</summary>
public sealed class Label : Graphic
{
    private const float SmallestFontSize = 10;

    private TextLayout? _layout;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 32;

    /// <summary>The text shrinks from <see cref="FontSize"/> towards <see cref="SmallestFontSize"/> until it fits.</summary>
    public bool BestFit { get; set; }

    public Anchor Alignment { get; set; } = Anchor.MiddleCenter;
    public bool Bold { get; set; }

    /// <summary>Whether b and color tags are obeyed or shown.</summary>
    public bool RichText { get; set; } = true;

    public TextOutline Outline { get; set; }

    /// <summary>What the text takes up as it is laid out now, from the rect's lower left corner.</summary>
    public Rect TextBounds => Layout.Bounds;

    internal TextLayout Layout => _layout = TextLayout.Of(Text, Style, Area.Size, _layout);

    private TextStyle Style => new(FontSize, Color.WithAlpha(1))
    {
        SmallestSize = BestFit ? SmallestFontSize : 0,
        Alignment = Alignment,
        Bold = Bold,
        Wraps = true,
        ReadsTags = RichText,
        Outline = Outline,
    };

    internal override void Draw(Painter painter, Placement placement, float alpha) =>
        painter.Draw(Layout, Area.Bounds.Min, placement, Tint(alpha));
}
