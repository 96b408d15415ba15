/*
 * Draws the canvases and the debug layer over the world, passing this painter to each. Fill and
 * Draw skip what cannot be seen, turn screen places into window pixels with _screenToWindow, and
 * hand the calls to _frame. The clip both limits those calls and decides which drawings are
 * skipped.
 */
namespace SleepyHouse.Engine;

// Text and the interface are drawn pixel for pixel, since a stretched texture blurs their thin lines.
public sealed partial class Painter
{
    private readonly FrameTextures _frameTextures = new(backend);
    private Rect _clip;

    /// <summary>The part of the screen that drawing is confined to.</summary>
    internal Rect Clip
    {
        get => _clip;
        set
        {
            // Kept in screen pixels for IsInSight but passed on in the window's, so
            // _screenToWindow must be set before the clip.
            _clip = value;
            _frame.SetClip(value.Transformed(_screenToWindow));
        }
    }

    internal void Fill(Rect area, Matrix3x2 toScreen, Color color)
    {
        if (color.A <= 0 || area.Width <= 0 || area.Height <= 0)
            return;
        // A turned or sheared area is no longer a rectangle that Fill can take, so a square sprite
        // is stretched to its size instead.
        if (IsUpright(toScreen))
            _frame.Fill(area.Transformed(toScreen * _screenToWindow), color);
        else
            Draw(Sprite.Square, Matrix3x2.CreateScale(area.Size) * Matrix3x2.CreateTranslation(area.Center) * toScreen, color);
    }

    /// <summary>Stretches the drawing over the area.</summary>
    internal void Draw(Drawing drawing, Rect area, Placement placement, Color tint)
    {
        if (tint.A <= 0 || !IsInSight(area, placement))
            return;
        var texture = _frameTextures.Get(drawing, area.Size * placement.Density);
        var size = new Vector2(texture.Width, texture.Height);
        // The negative height turns the picture over: its rows run down from the area's top, while
        // screen y runs up.
        var toArea = new Matrix3x2(area.Width / size.X, 0, 0, -area.Height / size.Y, area.X, area.Max.Y);
        var matrix = toArea * placement.ToScreen * _screenToWindow;
        // Rounding the texture's size leaves it up to half a pixel off the area's. A 100 pixel
        // texture due to cover 100.4 is drawn at exactly 100, on whole pixels; one due to cover
        // 103 stays stretched.
        var sizeError = Vector2.Abs(new Vector2(matrix.M11, matrix.M22) * size - size);
        if (IsUpright(matrix) && Math.Max(sizeError.X, sizeError.Y) <= 0.51f)
            matrix = Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation));
        _frame.Draw(texture, new Rect(0, 0, size.X, size.Y), matrix, tint, BlendMode.Normal);
    }

    /// <summary>Draws a text whose box has its lower left at <paramref name="corner"/>.</summary>
    internal void Draw(TextLayout text, Vector2 corner, Placement placement, Color tint)
    {
        foreach (var line in text.Lines)
        {
            var area = Rect.Between(line.InkBox.Min + corner, line.InkBox.Max + corner);
            if (line.Box.Width > 0 && IsInSight(area, placement))
                Draw(line.Drawing, area, placement, tint);
        }
    }

    private static bool IsUpright(Matrix3x2 matrix) => matrix is { M12: 0, M21: 0 };

    private bool IsInSight(Rect area, Placement placement) =>
        area is { Width: > 0, Height: > 0 }
        && area.Transformed(placement.ToScreen) is { Width: > 0, Height: > 0 } covered
        && covered.Overlaps(_clip);

    private void DrawInterface()
    {
        foreach (var canvas in Canvas.InDrawingOrder())
            canvas.Draw(this);
        DebugLayer.Draw(this);
        // Must follow all interface drawing, since it frees each texture that this frame has not
        // asked for.
        _frameTextures.EndFrame();
    }
}
