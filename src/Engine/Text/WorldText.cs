/*
 * Draws a string at its owner's place: each draw builds a style, gets a layout for it while
 * offering the previous one, and hands that layout to the painter with its placement.
 */
namespace SleepyHouse.Engine;

/// <summary>A text centred on its object, sorted among the sprites. Its sizes are picture pixels, 100 to the unit.</summary>
public sealed class WorldText : Renderer
{
    private TextLayout? _layout;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 40;
    public bool Bold { get; set; }
    public TextOutline Outline { get; set; }

    internal override void Draw(Painter painter, Matrix3x2 worldToScreen)
    {
        // The layout is made opaque and the alpha goes in as a tint at painting, so fading leaves
        // the style unchanged.
        var style = new TextStyle(FontSize, Color.WithAlpha(1))
        {
            Alignment = Anchor.MiddleCenter,
            Bold = Bold,
            Outline = Outline,
        };
        _layout = TextLayout.Of(Text, style, Vector2.Zero, _layout);
        // Applied left to right: picture pixels to units, owner to world, world to screen.
        var toScreen = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit) * Owner.WorldMatrix * worldToScreen;
        var placement = new Placement(toScreen, worldToScreen.X.Length() / Sprite.PixelsPerUnit);
        painter.Draw(_layout, Vector2.Zero, placement, Color.White.WithAlpha(Alpha));
    }
}
