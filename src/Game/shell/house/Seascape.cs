/*
 * Builds the backdrop of the main menu, which StartScreen_Controller's two views have in common.
 * Add puts the sky and its twinkles under the camera, but places clouds and waves in the scene, so
 * these shift as the camera travels. AddFallingStar makes a star that stays transparent until the
 * controller sets the animator's number to 1, 2 or 3.
 */
namespace SleepyHouse.Shell;

/// <summary>The night sky and the sea that both views of the main menu share.</summary>
internal static class Seascape
{
    private const int SkyOrder = -20;
    private const int WavesOrder = 30;

    private static readonly Vector2[] Twinkles =
        [new(-5.6f, 1.3f), new(-4.4f, 2.9f), new(-1.9f, 2.7f), new(1.1f, 3), new(3.1f, 2.5f), new(6.1f, 0.9f)];

    /// <summary>The sky hangs from the camera: it is too far away to move when the view does.</summary>
    public static void Add(Scene scene, SceneObject camera)
    {
        var sky = camera.AddChild("sky").Picture("house/sky", SkyOrder);
        foreach (var (index, place) in Twinkles.Index())
        {
            // Both numbers grow with the index, from 3 to 5 and from 0 to 5, so the six stars do
            // not twinkle in step.
            sky.AddChild("twinkle").At(place).Picture("house/effects#twinkle", SkyOrder + 1)
                .With(new Animator(MenuMotion.Twinkle(3 + index * 0.4f)) { HeadStart = index });
        }

        AddCloud(scene, -15.4f, 1.7f, 0.7f);
        AddCloud(scene, -2.9f, 0.6f, 0.7f);
        AddCloud(scene, -1.1f, 2.2f, 0.6f);
        AddCloud(scene, 10, 0.6f, 0.75f);
        scene.Add("back wave").At(-2.8f, -3.08f).Picture("house/waves#back", WavesOrder)
            .Animated(MenuMotion.Drift(0.3f, 0.03f, 7));
        scene.Add("front wave").At(-2.8f, -3.42f).Picture("house/waves#front", WavesOrder + 1)
            .Animated(MenuMotion.Drift(-0.45f, 0.04f, 9));
    }

    /// <summary>A star that falls along one of three paths, chosen by "status_anim".</summary>
    public static SceneObject AddFallingStar(SceneObject camera)
    {
        var holder = camera.AddChild("star_down");
        holder.AddChild("star").Picture("house/effects#falling-star", SkyOrder + 1, alpha: 0);
        return holder.With(new Animator(Clip.Still)
            .When("status_anim", 1, Fall(new(-6, 3.2f), new(-3.6f, 2.1f)))
            .When("status_anim", 2, Fall(new(3.9f, 3.5f), new(0.9f, 2.4f)))
            .When("status_anim", 3, Fall(new(-3.2f, 3.6f), new(-0.6f, 2.7f))));
    }

    /// <summary>
    /// The turn has a single key at time 0, so the star points along its path before it shows: from
    /// (-6, 3.2) to (-3.6, 2.1) is Atan2(-1.1, 2.4), about -25 degrees.
    /// </summary>
    private static Clip Fall(Vector2 from, Vector2 to) => new Clip("fall")
        .Move("star", [(0.2f, from.X, from.Y), (2.2f, to.X, to.Y)], Ease.Out)
        .Turn("star", [(0, float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)))])
        .Fade("star", [(0.2f, 0), (0.6f, 1), (1.3f, 1), (2.2f, 0)]);

    /// <summary>
    /// The head start is the distance from x = 0, so clouds that share one drift begin at different
    /// points of it.
    /// </summary>
    private static void AddCloud(Scene scene, float x, float y, float size) =>
        scene.Add("cloud").At(x, y).Scaled(size).Picture("house/effects#cloud", SkyOrder + 2)
            .With(new Animator(MenuMotion.Drift(0.3f, 0, 24)) { HeadStart = Math.Abs(x) });
}
