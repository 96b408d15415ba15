namespace SleepyHouse.Rooms;

/// <summary>The scene objects that most rooms have.</summary>
public static class Scenery
{
    /// <summary>The sorting layer of a thing in the child's hand, above the room's own.</summary>
    public const string LiftedLayer = "kraken";

    public const string RoomLayer = "Default";

    private const int BackgroundOrder = -100;

    private static readonly Clip _nightfall = new Clip("nightfall").Fade("", [(0, 0), (2.2f, 0.56f)]);

    extension(Scene scene)
    {
        public SceneObject AddBackground(string picture) => scene.Add("background").Picture(picture, BackgroundOrder);

        /// <summary>The dusk that covers the room once its animator is enabled, or once that integer is then set to 1.</summary>
        public SceneObject AddDark(string name = "dark", string? whenSet = null) => scene.Add(name).Scaled(16, 10)
            .With(new SpriteRenderer { Sprite = Sprite.Square, Layer = LiftedLayer, Order = 500, Color = Color.Hex("#10185200") })
            .With(
                whenSet is null ? new Animator(_nightfall) : new Animator(Clip.Still).When(whenSet, 1, _nightfall),
                enabled: false);
    }

    extension(SceneObject target)
    {
        /// <summary>Makes the object a hidden ring of light of that size, for a <see cref="HaloBlink"/>.</summary>
        public SceneObject Halo(float width, float height, int order) =>
            target.Scaled(width / 2, height / 2).Picture("rooms/effects#halo", order).Hidden();

        /// <summary>Makes the object twinkle within a box of that size while it is shown.</summary>
        public SceneObject Sparkles(float width, float height, int order) => target.With(new Particles("rooms/effects#sparkle")
        {
            Order = order,
            Area = new(width, height),
            PerSecond = 4 + 2 * width * height,
            Lifetime = (0.8f, 1.4f),
            Size = (0.4f, 1),
            Speed = (0.1f, 0.35f),
            DegreesPerSecond = (-40, 40),
        });

        /// <summary>Makes notes float up from the object while it is shown.</summary>
        public SceneObject MusicNotes(int order) => target.With(new Particles("rooms/effects#note")
        {
            Order = order,
            Area = new(0.8f, 0.1f),
            Burst = 1,
            PerSecond = 1.6f,
            Lifetime = 2.4f,
            Size = (0.9f, 1.3f),
            Speed = (0.5f, 0.7f),
            Direction = (55, 110),
            DegreesPerSecond = (-12, 12),
        });
    }
}
