using SleepyHouse.MiniGames;

namespace SleepyHouse.Tests.MiniGames;

/// <summary>A finished dot picture must appear where the child drew it: its outline runs through every dot.</summary>
public sealed class DotArtTests
{
    // A third of a dot's radius: room for the half of an outline's stroke that lies outside its path.
    private const float Reach = 0.08f;

    [Theory]
    [InlineData(Scenes.papaLeoMiniGame, 27)]
    [InlineData(Scenes.dedushkaPaintGame, 16)]
    public void Each_dot_stays_on_the_edge_of_a_piece_that_its_picture_reveals_as_the_pieces_move(Scenes scene, int dotCount)
    {
        using var visit = new Visit(scene);
        var pictures = SceneDirector.AllObjects().SelectMany(found => found.Components).Where(IsDotPicture)
            .Select(picture => (
                Name: picture.GetType().Name,
                Dots: Read<SceneObject[]>(picture, "Dots"),
                Pieces: Read<SceneObject[]>(picture, "Revealed").Where(piece => piece.TryGet<SpriteRenderer>()?.Sprite is not null)
                    .Select(piece => (Object: piece, Mask: new Mask(piece))).ToList()))
            .ToList();
        foreach (var piece in pictures.SelectMany(picture => picture.Pieces).Select(piece => piece.Object))
        {
            piece.Parent?.Show();
            piece.Show();
        }

        var astray = new SortedSet<string>();
        for (var moment = 0f; moment < 4; moment += 0.2f)
        {
            foreach (var (name, dots, pieces) in pictures)
            {
                foreach (var (dot, index) in dots.Select((dot, index) => (dot, index)))
                {
                    if (!pieces.Any(piece => piece.Mask.HasEdgeNear(piece.Object.ToLocal(dot.Position))))
                        astray.Add($"{name} dot {index + 1}");
                }
            }

            visit.Child.Wait(0.2f);
        }

        Assert.Equal(dotCount, pictures.Sum(picture => picture.Dots.Length));
        Assert.True(astray.Count == 0, string.Join(", ", astray));
    }

    private static bool IsDotPicture(Component component)
    {
        for (var type = component.GetType(); type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(DotPicture<,>))
                return true;
        }

        return false;
    }

    private static T Read<T>(Component component, string property) =>
        (T)component.GetType().GetProperty(property)!.GetValue(component)!;

    /// <summary>Which of a piece's pixels are ink, 100 to the unit, at rest.</summary>
    private sealed class Mask
    {
        private readonly Rect _bounds;
        private readonly byte[] _alpha;
        private readonly int _width;

        public Mask(SceneObject piece)
        {
            var sprite = piece.Get<SpriteRenderer>().Sprite!;
            _bounds = sprite.Bounds;
            using var bitmap = sprite.Rasterize(Pixels(_bounds.Width), Pixels(_bounds.Height));
            (_width, _alpha) = (bitmap.Width, [.. bitmap.Pixels.Select(pixel => pixel.Alpha)]);
        }

        /// <summary>Both ink and clear lie within reach of the point, given in the piece's units.</summary>
        public bool HasEdgeNear(Vector2 point)
        {
            var (ink, clear, radius) = (false, false, Pixels(Reach));
            var (x, y) = (Pixels(point.X - _bounds.X), Pixels(_bounds.Max.Y - point.Y));
            for (var dy = -radius; dy <= radius; dy++)
            {
                for (var dx = -radius; dx <= radius; dx++)
                {
                    if (dx * dx + dy * dy > radius * radius)
                        continue;
                    var isInk = At(x + dx, y + dy) > 127;
                    (ink, clear) = (ink || isInk, clear || !isInk);
                }
            }

            return ink && clear;
        }

        private static int Pixels(float units) => (int)MathF.Round(units * Sprite.PixelsPerUnit);

        private byte At(int x, int y) =>
            x >= 0 && y >= 0 && x < _width && y < _alpha.Length / _width ? _alpha[y * _width + x] : (byte)0;
    }
}
