namespace SleepyHouse.Engine;

/// <summary>
/// The words in which a scene is described. Each returns the object, so that they chain:
/// <c>scene.Add("radio").At(-4, 0).Picture("rooms/baby/things#radio", order: 3).Circle(0.8f)</c>.
/// </summary>
public static class SceneDescription
{
    extension(SceneObject target)
    {
        /// <summary>Its place under its parent.</summary>
        public SceneObject At(float x, float y) => target.At(new Vector2(x, y));

        public SceneObject At(Vector2 position)
        {
            target.LocalPosition = position;
            return target;
        }

        public SceneObject Scaled(float scale) => target.Scaled(scale, scale);

        public SceneObject Scaled(float x, float y)
        {
            target.LocalScale = new(x, y);
            return target;
        }

        public SceneObject Turned(float degrees)
        {
            target.LocalRotation = degrees;
            return target;
        }

        public SceneObject Flipped()
        {
            target.Mirrored = true;
            return target;
        }

        public SceneObject Hidden()
        {
            target.Hide();
            return target;
        }

        public SceneObject With(Component component, bool enabled = true)
        {
            component.Enabled &= enabled;
            target.Add(component);
            return target;
        }

        public SceneObject Picture(Sprite? sprite, int order, float alpha = 1, bool enabled = true) =>
            target.With(new SpriteRenderer { Sprite = sprite, Order = order, Alpha = alpha }, enabled);

        /// <summary>A round collider. Like all sizes of an object, the radius is multiplied by its scale.</summary>
        public SceneObject Circle(float radius, float x = 0, float y = 0, bool trigger = false, bool enabled = true) =>
            target.With(new CircleCollider { Radius = radius, Offset = new(x, y), IsTrigger = trigger }, enabled);

        public SceneObject Box(float width, float height, float x = 0, float y = 0, bool trigger = false, bool enabled = true) =>
            target.With(new BoxCollider { Size = new(width, height), Offset = new(x, y), IsTrigger = trigger }, enabled);

        /// <summary>An animator with this one state.</summary>
        public SceneObject Animated(Clip clip, bool enabled = true) => target.With(new Animator(clip), enabled);

        public SpriteRenderer Renderer => target.Get<SpriteRenderer>();

        public Collider Collider => target.Get<Collider>();

        public Animator Animator => target.Get<Animator>();
    }
}
