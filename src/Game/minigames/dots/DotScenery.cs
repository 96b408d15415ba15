namespace SleepyHouse.MiniGames;

/// <summary>The scene objects of a dot picture. Its art lies below <see cref="LineOrder"/>.</summary>
public static class DotScenery
{
    public const int LineOrder = 50;

    private const string Sheet = "minigames/dots/dots#";
    private const float LargestHitRadius = 0.55f;

    /// <summary>The picture of a number from 1 to 17, as a dot's child "number" shows it.</summary>
    public static Sprite Number(int number) => $"{Sheet}number-{number}";

    extension(SceneObject parent)
    {
        /// <summary>Adds a numbered dot at each point, with as large a hit area as its neighbours leave room for.</summary>
        /// <param name="nameOf">A dot's name by its index, from 0.</param>
        public SceneObject[] AddDots(IReadOnlyList<Vector2> points, Func<int, string> nameOf) =>
        [
            .. points.Select((point, index) =>
            {
                var nearest = points.Where(other => other != point).Min(other => Vector2.Distance(other, point));
                var dot = parent.AddChild(nameOf(index)).At(point)
                    .Picture(Sheet + (index == 0 ? "first-dot" : "dot"), LineOrder + 2)
                    .Circle(Math.Min(LargestHitRadius, 0.495f * nearest));
                dot.AddChild("number").Picture(Number(index + 1), LineOrder + 3);
                return dot;
            }),
        ];

        public SceneObject AddDotHalo() => parent.AddChild("halo_2").Halo(1.05f, 1.05f, LineOrder + 1);
    }
}
