namespace SleepyHouse.MiniGames;

/// <summary>The sky over the sea, wider than any window, with Grandpa on the lighthouse's gallery in the middle.</summary>
public static class NightSkyScene
{
    /// <summary>How far the background reaches to either side.</summary>
    public const float HalfWidth = 10.4f;

    private const string Things = "minigames/night_sky/things#";
    private const float PanLimit = 10.2f;

    // The narrowest window shows 10.9 units, so each group keeps to its own half of the sky.
    private static readonly Vector2[] _stars =
    [
        new(-2.5f, 1.3f), new(-4.9f, 0.15f), new(-7.4f, 1.5f),
        new(2.1f, 1.35f), new(4.1f, 0.1f), new(6.2f, 1.5f), new(8.3f, 0.3f),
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
