using SleepyHouse.MiniGames;

namespace SleepyHouse.Tests.MiniGames;

/// <summary>A finished dot picture must appear where the child drew it: its outline runs through every dot, in order.</summary>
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
        var pictures = DotPictures();
        foreach (var piece in pictures.SelectMany(picture => picture.Pieces).Select(piece => piece.Object))
        {
            piece.Parent?.Show();
            piece.Show();
        }

        var astray = new SortedSet<string>();
        for (var moment = 0f; moment < 4; moment += 0.2f)
        {
            foreach (var (name, dots, pieces, _) in pictures)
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

    [Theory]
    [InlineData(Scenes.papaLeoMiniGame, 24)]
    [InlineData(Scenes.dedushkaPaintGame, 16)]
    public void Each_segment_of_a_dot_table_follows_the_outline_from_its_dot_to_the_next_without_passing_another(Scenes scene, int segmentCount)
    {
        using var visit = new Visit(scene);
        var pictures = DotPictures();
        var unjoined = new List<string>();
        foreach (var (name, _, pieces, (table, segments)) in pictures)
        {
            var outline = new Outline(pieces, table);
            for (var segment = 1; segment <= segments; segment++)
            {
                var (from, to) = (segment - 1, segment % table.Count);
                if (!outline.Joins(table[from], table[to], [.. table.Where((_, index) => index != from && index != to)]))
                    unjoined.Add($"{name} dot {from + 1} to {to + 1}");
            }
        }

        Assert.Equal(segmentCount, pictures.Sum(picture => picture.Drawer.Segments));
        Assert.True(unjoined.Count == 0, string.Join(", ", unjoined));
    }

    /// <summary>Every dot picture of the scene with its pieces at rest, and its drawer's table and count of segments.</summary>
    private static List<(string Name, SceneObject[] Dots, List<(SceneObject Object, Mask Mask)> Pieces,
        (IReadOnlyList<Vector2> Table, int Segments) Drawer)> DotPictures()
    {
        var components = SceneDirector.AllObjects().SelectMany(found => found.Components).ToList();
        return
        [
            .. components.Select(picture => (Picture: picture, Drawer: DrawerType(picture.GetType())))
                .Where(found => found.Drawer is not null)
                .Select(found => (
                    Name: found.Picture.GetType().Name,
                    Dots: Read<SceneObject[]>(found.Picture, "Dots"),
                    Pieces: Read<SceneObject[]>(found.Picture, "Revealed").Where(piece => piece.TryGet<SpriteRenderer>()?.Sprite is not null)
                        .Select(piece => (Object: piece, Mask: new Mask(piece))).ToList(),
                    Drawer: TableOf(components.Single(component => component.GetType() == found.Drawer)))),
        ];

        static (IReadOnlyList<Vector2>, int) TableOf(Component drawer) =>
            (Read<IReadOnlyList<Vector2>>(drawer, "Dots"), Read<int>(drawer, "Segments"));
    }

    /// <summary>The drawer type of a dot picture's class, or null for any other component.</summary>
    private static Type? DrawerType(Type? type)
    {
        for (; type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(DotPicture<,>))
                return type.GetGenericArguments()[1];
        }

        return null;
    }

    private static T Read<T>(object component, string property) =>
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

        /// <summary>The piece's own extent, in its units.</summary>
        public Rect Bounds => _bounds;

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

        public bool IsInk(Vector2 point) => At(Pixels(point.X - _bounds.X), Pixels(_bounds.Max.Y - point.Y)) > 127;

        private byte At(int x, int y) =>
            x >= 0 && y >= 0 && x < _width && y < _alpha.Length / _width ? _alpha[y * _width + x] : (byte)0;
    }

    /// <summary>
    /// The outline of the pieces that dots lie on, as they lie: a strip of pixels within reach of its edge. A piece drawn
    /// over the dots, such as a boat on a wave, is no part of it; the edges where the others overlap are none either.
    /// </summary>
    private sealed class Outline
    {
        // The strip runs within reach of an edge that passes within reach of a dot, so this much around the dot cuts it.
        private const float InTheWay = 3 * Reach;

        private readonly Vector2 _min;
        private readonly int _width;
        private readonly int _height;
        private readonly bool[] _strip;

        public Outline(List<(SceneObject Object, Mask Mask)> pieces, IReadOnlyList<Vector2> dots)
        {
            pieces = [.. pieces.Where(piece => dots.Any(dot => piece.Mask.HasEdgeNear(piece.Object.ToLocal(dot))))];
            var bounds = pieces.Select(piece => piece.Mask.Bounds.Transformed(piece.Object.WorldMatrix)).ToList();
            _min = new Vector2(bounds.Min(area => area.X), bounds.Min(area => area.Y)) - new Vector2(2 * Reach);
            var max = new Vector2(bounds.Max(area => area.Max.X), bounds.Max(area => area.Max.Y)) + new Vector2(2 * Reach);
            (_width, _height) = (Pixels(max.X - _min.X), Pixels(max.Y - _min.Y));
            var ink = new bool[_width * _height];
            for (var cell = 0; cell < ink.Length; cell++)
                ink[cell] = pieces.Any(piece => piece.Mask.IsInk(piece.Object.ToLocal(PointOf(cell))));
            _strip = [.. Distances(ink, true).Zip(Distances(ink, false), (toInk, toClear) => Math.Max(toInk, toClear) <= Pixels(Reach))];
        }

        /// <summary>The strip leads from one point to the other without coming near any of the others.</summary>
        public bool Joins(Vector2 from, Vector2 to, Vector2[] others)
        {
            var seen = new bool[_strip.Length];
            var open = new Queue<int>();
            for (var cell = 0; cell < _strip.Length; cell++)
            {
                if (!_strip[cell] || Vector2.Distance(PointOf(cell), from) > Reach)
                    continue;
                seen[cell] = true;
                open.Enqueue(cell);
            }

            while (open.TryDequeue(out var cell))
            {
                if (Vector2.Distance(PointOf(cell), to) <= Reach)
                    return true;
                var (x, y) = (cell % _width, cell / _width);
                for (var dy = -1; dy <= 1; dy++)
                {
                    for (var dx = -1; dx <= 1; dx++)
                    {
                        var (nx, ny) = (x + dx, y + dy);
                        var next = ny * _width + nx;
                        if (nx < 0 || ny < 0 || nx >= _width || ny >= _height || seen[next] || !_strip[next])
                            continue;
                        seen[next] = true;
                        if (!others.Any(other => Vector2.Distance(PointOf(next), other) <= InTheWay))
                            open.Enqueue(next);
                    }
                }
            }

            return false;
        }

        private Vector2 PointOf(int cell) => _min + new Vector2(cell % _width + 0.5f, cell / _width + 0.5f) / Sprite.PixelsPerUnit;

        /// <summary>How many pixels each lies from the nearest that is ink (or clear), measured in steps to its neighbours.</summary>
        private float[] Distances(bool[] ink, bool toInk)
        {
            var distance = ink.Select(isInk => isInk == toInk ? 0 : float.PositiveInfinity).ToArray();
            (int Dx, int Dy, float Length)[] back = [(-1, 0, 1), (0, -1, 1), (-1, -1, MathF.Sqrt(2)), (1, -1, MathF.Sqrt(2))];
            for (var cell = 0; cell < distance.Length; cell++)
                distance[cell] = back.Aggregate(distance[cell], (least, step) => MathF.Min(least, Step(cell, step, distance)));
            for (var cell = distance.Length - 1; cell >= 0; cell--)
                distance[cell] = back.Aggregate(distance[cell], (least, step) => MathF.Min(least, Step(cell, (-step.Dx, -step.Dy, step.Length), distance)));
            return distance;
        }

        private float Step(int cell, (int Dx, int Dy, float Length) step, float[] distance)
        {
            var (x, y) = (cell % _width + step.Dx, cell / _width + step.Dy);
            return x < 0 || y < 0 || x >= _width || y >= _height ? float.PositiveInfinity : distance[y * _width + x] + step.Length;
        }
    }

    private static int Pixels(float units) => (int)MathF.Round(units * Sprite.PixelsPerUnit);
}
