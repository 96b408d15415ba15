namespace SleepyHouse.MiniGames;

/// <summary>Grandpa's album, open on his desk at a night-blue page.</summary>
public static class PaintScene
{
    // Close enough for the nearest two dots to be a finger wide each.
    private const float CameraHalfHeight = 2.85f;

    private static readonly Vector2 _middle = new(0.07f, 0.45f);

    // Small enough that the star's corners stay on their dots.
    private static readonly Clip _shine = new Clip("shine")
        .Scale("", [(0, 1), (1, 1.02f), (2, 1)])
        .Turn("", [(0, 0), (0.5f, 1), (1.5f, -1), (2, 0)])
        .Looped();

    private static readonly Clip _appear = new Clip("appear")
        .Fade("", [(0, 0), (0.35f, 1)])
        .Fade("glow", [(0, 0), (0.8f, 1)])
        .Then(_shine);

    public static void Build(Scene scene)
    {
        scene.AddBackground("minigames/paint/desk");
        var drawer = new DrawLine_PaintDed { material = new(Color.Hex("#ffd166")) };
        var page = scene.Add("Line").With(drawer);
        var dots = page.AddDots(drawer.Dots, index => "btn" + index);

        var star = scene.Add("startMiniGame").At(_middle).Picture("minigames/paint/star", 2, alpha: 0).Hidden();
        star.AddChild("glow").Scaled(3.2f, 2.6f).Picture("rooms/effects#glow", 1, alpha: 0);
        var picture = new Liniya
        {
            Dots = dots,
            halo_2 = page.AddDotHalo(),
            one1 = dots[0].Child("number"),
            sprite17 = DotScenery.Number(17),
            Revealed = [star.Animated(_appear), scene.Add("finalEff").At(_middle).Sparkles(5.6f, 4, order: 1).Hidden()],
        };
        var camera = Stage.Set(scene, picture, Scenes.dedushkaRoom, picture.Exit_Level);
        camera.At(0, _middle.Y).Get<Camera>().HalfHeight = CameraHalfHeight;
    }
}
