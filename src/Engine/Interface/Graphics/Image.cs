namespace SleepyHouse.Engine;

/// <summary>How an image grows with its fill amount.</summary>
public enum ImageFill
{
    LeftToRight,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Radial,
}

/// <summary>A sprite stretched over its rect, or, without one, a plain colour.</summary>
public sealed class Image : Graphic
{
    private (Sprite? Sprite, Vector2 Size, float Border, ImageFill Fill, float Amount) _cutFor;
    private Drawing? _cut;

    public Sprite? Sprite { get; set; }

    /// <summary>The sprite is fitted into the middle of the rect, undistorted.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>This many of the sprite's pixels along each edge keep their thickness, and only the rest stretches.</summary>
    public float Border { get; set; }

    public ImageFill Fill { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    internal override void Draw(Painter painter, Placement placement, float alpha)
    {
        var (area, tint) = (Area.Bounds, Color.WithAlpha(1) * Tint(alpha));
        if (Sprite is null && Fill == ImageFill.LeftToRight)
        {
            painter.Fill(area with { Width = area.Width * FillAmount }, placement.ToScreen, tint);
            return;
        }

        var sprite = Sprite ?? Sprite.Square;
        if (KeepsAspect)
        {
            var natural = sprite.Bounds.Size;
            var half = natural * Math.Min(area.Width / natural.X, area.Height / natural.Y) / 2;
            area = Rect.Between(area.Center - half, area.Center + half);
        }

        if (FillAmount > 0 && area is { Width: > 0, Height: > 0 })
            painter.Draw(Cut(sprite, area.Size), area, placement, tint);
    }

    private Drawing Cut(Sprite sprite, Vector2 size)
    {
        var wanted = (sprite, size, Border, Fill, FillAmount);
        if (_cut is not null && _cutFor == wanted)
            return _cut;
        _cutFor = wanted;
        var whole = Border > 0 ? sprite.Drawing.Sliced(size, Border) : sprite.Drawing;
        return _cut = FillAmount < 1 ? whole.Filled(Fill, FillAmount) : whole;
    }
}
