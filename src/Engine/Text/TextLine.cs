using SkiaSharp;

namespace SleepyHouse.Engine;

/// <summary>One line of a laid-out text. It is recorded only if it is ever seen, so a long list costs little.</summary>
internal sealed class TextLine(ArraySegment<Letter> letters, Rect box, float size, TextOutline outline)
{
    // In font sizes below the top of the line; it centres capitals and small letters alike.
    private const float Baseline = 0.95f;
    private const float Overhang = 0.2f;

    private Drawing? _drawing;

    /// <summary>What the line takes up in its text's box, y up.</summary>
    public Rect Box => box;

    /// <summary>The box with room for accents and the outline.</summary>
    public Rect InkBox => Rect.Between(box.Min - new Vector2(Margin), box.Max + new Vector2(Margin));

    public Drawing Drawing =>
        _drawing ??= Drawing.Record(SKRect.Create(-Margin, -Margin, InkBox.Width, InkBox.Height), default, Draw);

    private float Margin => size * Overhang + outline.Width;

    public override string ToString() => string.Concat(letters.Select(letter => char.ConvertFromUtf32(letter.Character)));

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    private void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * outline.Width };
        if (outline.Width > 0)
            DrawLetters(canvas, paint, SKPaintStyle.Stroke);
        DrawLetters(canvas, paint, SKPaintStyle.Fill);
    }

    private void DrawLetters(SKCanvas canvas, SKPaint paint, SKPaintStyle style)
    {
        paint.Style = style;
        var x = 0f;
        foreach (var letter in letters)
        {
            using var font = Typefaces.Font(letter.Glyph.Face, size);
            using var path = font.GetGlyphPath(letter.Glyph.Id);
            paint.ColorF = ToSkia(style == SKPaintStyle.Stroke ? outline.Color : letter.Color);
            canvas.Save();
            canvas.Translate(x, size * Baseline);
            if (path is not null)
                canvas.DrawPath(path, paint);
            canvas.Restore();
            x += letter.Glyph.Advance * size;
        }
    }
}
