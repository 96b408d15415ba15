namespace SleepyHouse.Engine;

/// <summary>Draws a sprite with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer, IShowsSprites
{
    public Sprite? Sprite { get; set; }

    IEnumerable<Sprite> IShowsSprites.Sprites => Sprite is null ? [] : [Sprite];

    internal override void Draw(Painter painter, Matrix3x2 worldToScreen)
    {
        if (Sprite is not null)
            painter.Draw(Sprite, Owner.WorldMatrix * worldToScreen, Color);
    }
}
