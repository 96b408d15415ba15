namespace SleepyHouse.Engine;

/// <summary>How a line is painted.</summary>
public sealed record Material(Color Color, BlendMode Blend = BlendMode.Normal)
{
    /// <summary>A white material by the name of its shader; names ending in "Additive" add light.</summary>
    public static Material FromShader(string name) =>
        new(Color.White, name.EndsWith("Additive", StringComparison.Ordinal) ? BlendMode.Additive : BlendMode.Normal);
}

/// <summary>A line through points of the world, with round ends and joints.</summary>
public sealed class Polyline : Renderer
{
    public List<Vector2> Points { get; } = [];
    public float Width { get; set; } = 0.1f;
    public Material Material { get; set; } = new(Color.White);

    internal override void Draw(Painter painter, Matrix3x2 worldToScreen)
    {
        var color = Color * Material.Color;
        for (var i = 0; i < Points.Count; i++)
        {
            var joint = Matrix3x2.CreateScale(Width) * Matrix3x2.CreateTranslation(Points[i]);
            painter.Draw(Sprite.Disc, joint * worldToScreen, color, Material.Blend);
            if (i == 0 || Points[i] == Points[i - 1])
                continue;
            var along = Points[i] - Points[i - 1];
            var across = Vector2.Normalize(new Vector2(-along.Y, along.X)) * Width;
            var middle = Points[i] - along / 2;
            var segment = new Matrix3x2(along.X, along.Y, across.X, across.Y, middle.X, middle.Y);
            painter.Draw(Sprite.Square, segment * worldToScreen, color, Material.Blend);
        }
    }
}
