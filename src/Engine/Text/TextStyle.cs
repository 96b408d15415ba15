namespace SleepyHouse.Engine;

/// <summary>A rim around the letters, as wide as that many units of the text's own size.</summary>
public readonly record struct TextOutline(Color Color, float Width);

/// <summary>Everything besides the words that decides how a text looks.</summary>
internal readonly record struct TextStyle(float Size, Color Color)
{
    /// <summary>The text shrinks down to this size to fit its box; 0 keeps <see cref="Size"/>.</summary>
    public float SmallestSize { get; init; }

    public Anchor Alignment { get; init; }
    public bool Bold { get; init; }
    public bool Wraps { get; init; }
    public bool ReadsTags { get; init; }
    public TextOutline Outline { get; init; }
}
