/*
 * Builds the scene of the four dot pictures and hands it to Main_Controller_PapaLeo. Each picture
 * is spread over three places: its drawer sits on "Line", its logic on
 * "PapaLeoMiniRoom_Controller", and its dots and pieces under one of four hidden parts. AddWaves
 * fills the first two parts and AddOctopus the other two. Drawers and pictures start disabled, and
 * the controller switches on one pair at a time and shows its part.
 */
namespace SleepyHouse.MiniGames;

/// <summary>Papa Leo's computer from close by: an evening sky, under which the sea and an octopus are drawn.</summary>
public static class SeaPictureScene
{
    private const string Sea = "minigames/papa_leo/sea#";

    // Close enough for the hat's dots, which lie 0.61 units apart, to be a finger wide.
    private const float CameraHalfHeight = 2.85f;

    /// <summary>
    /// Shared by the pieces that make up the octopus, including its raised arm from the last
    /// picture, so they fit together only if they move as one.
    /// </summary>
    private static readonly Vector2 _octopus = new(0.4f, 0);

    public static void Build(Scene scene)
    {
        scene.AddBackground("minigames/papa_leo/computer");
        var (line, pictures) = (scene.Add("Line"), scene.Add("PapaLeoMiniRoom_Controller"));
        // The second argument of Range is a count, so this gives part1 to part4, and parts[0] is
        // part1.
        SceneObject[] parts = [.. Enumerable.Range(1, 4).Select(number => scene.Add("part" + number).Hidden())];
        AddWaves(line, pictures, parts[0], parts[1]);
        AddOctopus(line, pictures, parts[2], parts[3]);

        var camera = Stage.Set(scene, new Main_Controller_PapaLeo
        {
            PapaLeoMiniRoom_Controller = pictures,
            Line = line,
            part1 = parts[0],
            part2 = parts[1],
            part3 = parts[2],
            part4 = parts[3],
            finalEff = scene.Add("finalEff").At(0, 0.4f).Sparkles(7.2f, 3.8f, order: 9).Hidden(),
        });
        // With a half height of 2.85 around 0.3, the view reaches from -2.55 to 3.15, which holds
        // the dots of all four pictures, whose heights lie between -1.45 and 2.
        camera.At(0, 0.3f).Get<Camera>().HalfHeight = CameraHalfHeight;
    }

    private static void AddWaves(SceneObject line, SceneObject pictures, SceneObject far, SceneObject near)
    {
        var farLine = new DrawLine2 { material = new(Color.Hex("#8fe0ff")) };
        var nearLine = new DrawLine1 { material = new(Color.Hex("#e6fbff")) };
        // The drawers share one object, and the controller fetches them by type, which works
        // because each picture has a drawer class of its own.
        line.With(farLine, enabled: false).With(nearLine, enabled: false);

        // The dots are made from the drawer's own points, so dots and lines can't drift apart. A
        // piece's name also picks its picture from the sea sheet. The sail order of 1 puts wave3
        // behind the wave at 2.
        pictures.With(enabled: false, component: new Liniya_2
        {
            Dots = far.AddDots(farLine.Dots, index => $"btn1_2 ({index})"),
            halo_2 = far.AddDotHalo(),
            Revealed =
            [
                far.AddPiece("wave1", default, 2, Clip.Still),
                far.AddPiece("wave2", default, 3, SeaClips.Glitter),
                far.AddPiece("wave3", new(-2.75f, -0.14f), 1, SeaClips.Sail),
            ],
        });
        // This component has the same name as the object that carries all four pictures, but it is
        // the logic of the second picture alone. Its pieces have orders 5 and 6, in front of the
        // far wave's 1 to 3.
        pictures.With(enabled: false, component: new PapaLeoMiniRoom_Controller
        {
            Dots = near.AddDots(nearLine.Dots, index => $"btn2_2 ({index})"),
            halo_2 = near.AddDotHalo(),
            Revealed =
            [
                near.AddPiece("wave4", default, 5, Clip.Still),
                near.AddPiece("wave5", new(-2.85f, -1.6f), 6, SeaClips.Swim),
                near.AddPiece("wave6", new(3.15f, -0.8f), 6, SeaClips.Sail),
            ],
        });
    }

    private static void AddOctopus(SceneObject line, SceneObject pictures, SceneObject body, SceneObject hat)
    {
        var bodyLine = new DrawLine4 { material = new(Color.Hex("#f2607e")) };
        var hatLine = new DrawLine3 { material = new(Color.Hex("#ffd166")) };
        line.With(bodyLine, enabled: false).With(hatLine, enabled: false);

        // Kept in a variable because Kraken_4 needs the dots twice: as a whole, and for the number
        // on the first one. The outline has nine dots and is closed, so that number changes to 10
        // when the first segment is drawn.
        var outline = body.AddDots(bodyLine.Dots, index => $"btn3_2 ({index})");
        pictures.With(enabled: false, component: new Kraken_4
        {
            Dots = outline,
            halo_2 = body.AddDotHalo(),
            one1 = outline[0].Child("number"),
            sprite10 = DotScenery.Number(10),
            Revealed =
            [
                body.AddPiece("kraken_0", _octopus, 11, SeaClips.Sway(-1.5f)),
                body.AddPiece("kraken_1", _octopus, 11, SeaClips.Sway(1.5f)),
                body.AddPiece("kraken_2", _octopus, 12, SeaClips.Sway(1.5f)),
                body.AddPiece("kraken_3", _octopus, 12, SeaClips.Sway(-1.5f)),
                body.AddPiece("kraken_5", _octopus, 13, Clip.Still),
                body.AddPiece("kraken_6", new(0.42f, 0.72f), 14, SeaClips.Blink),
            ],
        });
        // The arm at order 10 goes behind the body's pieces at 11 to 14, and the hat at 15 goes in
        // front of them.
        pictures.With(enabled: false, component: new Liniya_3
        {
            Dots = hat.AddDots(hatLine.Dots, index => $"btn1_2 ({index})"),
            halo_2 = hat.AddDotHalo(),
            Revealed =
            [
                hat.AddPiece("kraken_4", _octopus, 10, SeaClips.Sway(-2)),
                hat.AddPiece("kraken_7", new(0.16f, 1.38f), 15, SeaClips.TipHat),
            ],
        });
    }

    /// <summary>A hidden piece of the picture, which fades in when it is shown and then moves like that.</summary>
    private static SceneObject AddPiece(this SceneObject part, string name, Vector2 at, int order, Clip motion) =>
        part.AddChild(name).At(at).Picture(Sea + name, order, alpha: 0).Animated(SeaClips.Appear.Then(motion)).Hidden();
}
