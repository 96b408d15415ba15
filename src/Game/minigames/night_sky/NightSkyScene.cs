namespace SleepyHouse.MiniGames;

/// <summary>The sky over the sea, wider than any window, with Grandpa on the lighthouse's gallery in the middle.</summary>
public static class NightSkyScene
{
    /// <summary>How far the background reaches to either side.</summary>
    public const float HalfWidth = 10.4f;

    private const string Things = "minigames/night_sky/things#";
    private const float PanLimit = 10.2f;

    // The pan stops where the view's edge meets a limit, so its far edge lies 0.8 units past the middle in the
    // narrowest window and 4.3 in the widest, and would cut a star in between in some window. So each group keeps to
    // the outer part of its half of the sky.
    private static readonly Vector2[] _stars =
    [
        new(-5.35f, 1.6f), new(-6.85f, 0.35f), new(-8.4f, 1.45f),
        new(5.3f, 1.6f), new(6.55f, 0.3f), new(7.8f, 1.65f), new(9.05f, 0.4f),
    ];

    public static void Build(Scene scene)
    {
        scene.AddBackground("minigames/night_sky/sky");
        var grandpa = scene.Add("dedushka").At(-0.45f, -2.72f).Scaled(0.58f);
        Puppet.Build(grandpa, Member.Dedushka, order: -20);
        grandpa.Animated(Poses.Wave.Then(Poses.Idle, after: 3.2f));
        scene.Add("telescope").At(1.15f, -2.72f).Scaled(0.72f).Picture("rooms/dedushka/things#telescope", -21);
        scene.Add("railing").At(0.2f, -2.75f).Picture(Things + "railing", -5);

        var controller = new DedushkaSkyGame_Controller
        {
            starContaners = [.. _stars.Select((place, index) => AddStar(scene, index, place))],
        };
        Stage.Set(scene, controller).With(new Camera_Controller
        {
            planetLeft = scene.Add("planetLeft").At(-PanLimit, 0),
            planetRight = scene.Add("planetRight").At(PanLimit, 0),
            speedMoveCamL = -1.1f,
            speedMoveCamR = 1.7f,
            SkyHalfWidth = HalfWidth,
        });
    }

    private static SceneObject AddStar(Scene scene, int index, Vector2 place)
    {
        var star = scene.Add(index == 0 ? "starContaner" : "starContaner" + index).At(place).Circle(0.9f);
        star.AddChild("asleep").Turned(index % 2 == 0 ? 10 : -10).Picture(Things + "star-asleep", 1);
        star.AddChild("glow").Scaled(1.45f).Picture("rooms/effects#glow", 0, alpha: 0);
        star.AddChild("awake").Picture(Things + "star-awake", 2, alpha: 0);
        star.AddChild("sparkles").Sparkles(1.9f, 1.9f, order: 3).Hide();
        return star.With(new Animator(StarClips.LightUp).When("off", 1, StarClips.GoOut), enabled: false);
    }
}
