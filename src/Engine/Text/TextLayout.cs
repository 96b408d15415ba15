namespace SleepyHouse.Engine;

/// <summary>A text broken into lines and aligned in a box whose lower left corner is (0, 0).</summary>
internal sealed class TextLayout
{
    /// <summary>In font sizes.</summary>
    public const float LineHeight = 1.2f;

    // Keeps rounding from wrapping a text in a box that was sized to it.
    private const float Slack = 0.01f;

    private readonly (string Text, TextStyle Style, Vector2 Box) _source;

    private TextLayout(string text, TextStyle style, Vector2 box)
    {
        _source = (text, style, box);
        var letters = Markup.Read(text, style);
        var width = style.Wraps ? box.X + Slack : float.PositiveInfinity;
        FontSize = style.Size;
        while (style.SmallestSize > 0 && FontSize > style.SmallestSize && !Fits(letters, width, box))
            FontSize = Math.Max(style.SmallestSize, FontSize - 1);

        var rows = Break(letters, width / FontSize, out _);
        var (alignment, height) = (style.Alignment.ToPoint(), FontSize * LineHeight);
        var size = new Vector2(rows.Max(Width) * FontSize, rows.Count * height);
        var corner = (box - size) * alignment;
        Bounds = new Rect(corner.X, corner.Y, size.X, size.Y);
        Lines = [.. rows.Select((row, index) =>
        {
            var length = Width(row) * FontSize;
            var place = new Rect((box.X - length) * alignment.X, Bounds.Max.Y - (index + 1) * height, length, height);
            return new TextLine(row, place, FontSize, style.Outline);
        })];
    }

    /// <summary>The size that the text came out at.</summary>
    public float FontSize { get; }

    public Rect Bounds { get; }
    public TextLine[] Lines { get; }

    /// <summary>The <paramref name="previous"/> layout if nothing has changed, else a new one.</summary>
    public static TextLayout Of(string text, TextStyle style, Vector2 box, TextLayout? previous = null) =>
        previous is not null && previous._source == (text, style, box) ? previous : new(text, style, box);

    private static float Width(ArraySegment<Letter> row) => row.Sum(letter => letter.Glyph.Advance);

    /// <summary>Breaks at the last space that fits; only a word longer than the line is split.</summary>
    private static List<ArraySegment<Letter>> Break(Letter[] letters, float width, out bool splitsWord)
    {
        var rows = new List<ArraySegment<Letter>>();
        var (start, space, used) = (0, -1, 0f);
        splitsWord = false;
        for (var i = 0; i < letters.Length; i++)
        {
            used += letters[i].Glyph.Advance;
            if (letters[i].IsLineBreak)
            {
                EndRow(i, i + 1);
            }
            else if (letters[i].IsSpace)
            {
                space = i;
            }
            else if (used > width && i > start)
            {
                splitsWord |= space <= start;
                EndRow(space > start ? space : i, space > start ? space + 1 : i);
                i = start - 1;
            }
        }

        EndRow(letters.Length, letters.Length);
        return rows;

        void EndRow(int end, int next)
        {
            while (end > start && letters[end - 1].IsSpace)
                end--;
            rows.Add(new(letters, start, end - start));
            (start, space, used) = (next, -1, 0);
        }
    }

    private bool Fits(Letter[] letters, float width, Vector2 box)
    {
        var rows = Break(letters, width / FontSize, out var splitsWord);
        return !splitsWord && rows.Count * FontSize * LineHeight <= box.Y + Slack && rows.Max(Width) * FontSize <= box.X + Slack;
    }
}
