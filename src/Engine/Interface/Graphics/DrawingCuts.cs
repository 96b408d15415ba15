/*
 * Makes new drawings by replaying a source's picture through clips and scales. Image.Cut slices
 * first and then fills the sliced result, so a partly shown image keeps its borders.
 */
using SkiaSharp;

namespace SleepyHouse.Engine;

/// <summary>Makes the nine-sliced and the partly filled forms of a drawing.</summary>
internal static class DrawingCuts
{
    /// <summary>
    /// The border must be above 0, as Image.Cut ensures, since the outer pieces' sizes are divided
    /// by.
    /// </summary>
    public static Drawing Sliced(this Drawing source, Vector2 size, float border)
    {
        var from = source.Bounds;
        // Opposite borders must leave a middle to stretch, and must not overlap in a small rect.
        border = Math.Min(border, Math.Min(from.Width, from.Height) / 2 - 0.5f);
        // A border of 20 in a rect 30 wide is shown as 15, leaving the middle column no width.
        var shown = Math.Min(border, Math.Min(size.X, size.Y) / 2);
        return Drawing.Record(SKRect.Create(size.X, size.Y), default, canvas =>
        {
            for (var cell = 0; cell < 9; cell++)
            {
                var (piece, place) = (Cell(from, border, cell), Cell(SKRect.Create(size.X, size.Y), shown, cell));
                canvas.Save();
                canvas.ClipRect(place);
                // The clip is set before this, in the target's coordinates. The piece's corner is
                // then moved to the place's corner and scaled to fill it.
                canvas.Translate(place.Left, place.Top);
                canvas.Scale(place.Width / piece.Width, place.Height / piece.Height);
                canvas.DrawPicture(source.Picture, -piece.Left, -piece.Top);
                canvas.Restore();
            }
        });
    }

    public static Drawing Filled(this Drawing source, ImageFill fill, float amount)
    {
        var bounds = source.Bounds;
        using var builder = new SKPathBuilder();
        if (fill == ImageFill.Radial)
        {
            builder.MoveTo(bounds.MidX, bounds.MidY);
            // The oval is three times the bounds' size, so the wedge reaches into the corners. An
            // amount of 0.25 sweeps 90 degrees clockwise from twelve.
            builder.ArcTo(SKRect.Inflate(bounds, bounds.Width, bounds.Height), -90, 360 * amount, forceMoveTo: false);
        }
        else
        {
            builder.AddRect(SKRect.Create(bounds.Left, bounds.Top, bounds.Width * amount, bounds.Height));
        }

        using var shown = builder.Detach();
        return Drawing.Record(bounds, default, canvas =>
        {
            canvas.ClipPath(shown, antialias: true);
            canvas.DrawPicture(source.Picture);
        });
    }

    /// <summary>
    /// Counts row by row from the upper left. In a square of 100 with border 10, cell 5 spans x 90
    /// to 100 and y 10 to 90.
    /// </summary>
    private static SKRect Cell(SKRect whole, float border, int cell)
    {
        ReadOnlySpan<float> xs = [whole.Left, whole.Left + border, whole.Right - border, whole.Right];
        ReadOnlySpan<float> ys = [whole.Top, whole.Top + border, whole.Bottom - border, whole.Bottom];
        return new(xs[cell % 3], ys[cell / 3], xs[cell % 3 + 1], ys[cell / 3 + 1]);
    }
}
