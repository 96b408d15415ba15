/*
 * Places the scenery, then builds Grandpa, the planets, the cabinet, the envelopes and the star
 * pictures for a new DedushkaRoom_Controller. Drawing order matters here: the envelopes lie
 * between the furniture and the cabinet doors. What comes into play later starts hidden or with
 * its collider or animator off, and the controller turns it on. Child names matter as much as
 * object names, since the clips in DedushkaClips address doors, ball, sparkles and figure by them.
 */
namespace SleepyHouse.Rooms;

/// <summary>The top of the lighthouse: a cabinet, an easel, Grandpa and the round window, under five hanging planets.</summary>
public static class DedushkaScene
{
    private const string Things = "rooms/dedushka/things#";
    private const float CeilingHeight = 3.75f;

    // An envelope may come to rest anywhere in the room, at order -40, so all but the cabinet's doors lie below that.
    private const int HaloOrder = -80;
    private const int FurnitureOrder = -75;
    private const int GrandpaOrder = -60;
    /// <summary>
    /// Above the envelopes' -40, so the shut doors cover them until CabinetOpens narrows the doors.
    /// </summary>
    private const int DoorOrder = -30;

    private static readonly Vector2 _cabinet = new(-4.25f, -0.7f);
    private static readonly Vector2 _easel = new(-1.1f, -0.25f);
    private static readonly Vector2 _window = new(4.05f, 1);
    private static readonly Vector2[] _planets =
        [new(-3.9f, 2.3f), new(-2.6f, 1.95f), new(-1.15f, 2.3f), new(0.35f, 1.95f), new(1.65f, 2.3f)];

    public static void Build(Scene scene)
    {
        scene.AddBackground("rooms/dedushka/room");
        scene.Add("easel").At(_easel).Picture(Things + "easel", FurnitureOrder);
        scene.Add("telescope").At(3.75f, -2.2f).Picture(Things + "telescope", FurnitureOrder + 1);

        Stage.Set(scene, new DedushkaRoom_Controller
        {
            dedushkaMobo = AddGrandpa(scene),
            planets = [.. _planets.Select((place, index) => AddPlanet(scene, index + 1, place))],
            window = scene.Add("window").At(_window).Picture(Things + "window", FurnitureOrder).Circle(1.45f),
            albumSmall = scene.Add("albumSmall").At(_easel.X, _easel.Y - 0.28f).Picture(Things + "album", FurnitureOrder + 2)
                .Box(2.4f, 2).Animated(DedushkaClips.AlbumInvites).Hidden(),
            Ruka_1 = AddPictures(scene),
            tumba = AddCabinet(scene),
            Mas_konwerts = [AddEnvelope(scene, "Blue", 1), AddEnvelope(scene, "Red", 0), AddEnvelope(scene, "Green", -1)],
            halo_1 = scene.Add("halo_1").At(_window).Halo(3.8f, 3.8f, HaloOrder),
            halo_2 = scene.Add("halo_2").At(_easel).Halo(3.9f, 3.5f, FurnitureOrder + 1),
            dark = scene.AddDark(),
        });
    }

    // He walks along his own left axis, so his object is mirrored and his puppet mirrored back.
    private static SceneObject AddGrandpa(Scene scene)
    {
        var grandpa = scene.Add("dedushkaMobo").At(1.7f, -2.85f).Scaled(0.92f).Flipped();
        // The puppet sits one level down because the clips run along Figure, and flipping that
        // child turns the picture back without changing the direction of the walk.
        Puppet.Build(grandpa.AddChild(DedushkaClips.Figure).Flipped(), Member.Dedushka, GrandpaOrder);
        return grandpa.With(new Animator(DedushkaClips.ShowWindow)
            .When("set_albom", 1, DedushkaClips.ShowEasel)
            .When("set_albom", 2, DedushkaClips.Applaud)
            .When("set_albom", 3, DedushkaClips.GoToBed));
    }

    private static SceneObject AddPlanet(Scene scene, int number, Vector2 place)
    {
        // The object hangs at the ceiling so that it turns about the top of its cord. Circle and
        // ball sit this far below it: for the first planet 3.75 - 2.3 = 1.45, which scales the
        // cord by 0.725.
        var drop = CeilingHeight - place.Y;
        var planet = scene.Add("planet" + number).At(place.X, CeilingHeight).Circle(0.62f, y: -drop);
        planet.AddChild("cord").Scaled(1, drop / 2).Picture(Things + "cord", FurnitureOrder);
        planet.AddChild("ball").At(0, -drop).Picture($"{Things}planet-{number}", FurnitureOrder + 1)
            .AddChild("sparkles").Sparkles(1.3f, 1.3f, FurnitureOrder + 2).Hide();
        return planet.With(new Animator(Clip.Still).When("start_anim_fan", 1, DedushkaClips.PlanetSwings));
    }

    private static SceneObject AddCabinet(Scene scene)
    {
        var cabinet = scene.Add("tumba").At(_cabinet).Picture(Things + "cabinet", FurnitureOrder);
        cabinet.AddChild("doorLeft").At(-0.84f, 0).Picture(Things + "door", DoorOrder);
        // Flipping lets one door picture serve both sides, and lets CabinetOpens use the same
        // scale keys for each.
        cabinet.AddChild("doorRight").At(0.84f, 0).Flipped().Picture(Things + "door", DoorOrder);
        return cabinet.Animated(DedushkaClips.CabinetOpens, enabled: false);
    }

    private static SceneObject AddEnvelope(Scene scene, string colour, int shelf)
    {
        // Shelf 1, 0 or -1 puts the envelope at y 0.16, -0.84 or -1.84. Its collider stays off
        // until Get_Konvert has opened the cabinet.
        var envelope = scene.Add($"konwert{colour}Coming").At(_cabinet.X, _cabinet.Y + shelf - 0.14f)
            .Box(1.6f, 0.9f, y: 0.1f, enabled: false);
        foreach (var (name, _, order) in Drag_Konverts.Pieces)
            envelope.AddChild(name).Picture($"rooms/dedushka/letters#{colour.ToLowerInvariant()}-{name}", order);
        return envelope.With(new Drag_Konverts());
    }

    private static SceneObject AddPictures(Scene scene)
    {
        var pictures = scene.Add("Ruka_1").At(_easel).Box(1.3f, 2.2f, trigger: true).Hidden();
        return pictures.With(new ImagesStar_Collider
        {
            Letters =
            [
                AddLetter(1, "Blue", "KonwertBluePack", new(-0.66f, 0.56f), tilt: 4),
                AddLetter(2, "Red", "KonwertRadPack", new(0.66f, 0.52f), tilt: -4),
                AddLetter(3, "Green", "KonwertGreenPack", new(0, -0.58f), tilt: 2),
            ],
        });

        // The pack's name is passed whole because it can't be built from the colour: Red goes with
        // KonwertRadPack.
        ImagesStar_Collider.Letter AddLetter(int number, string colour, string packName, Vector2 place, float tilt)
        {
            var art = "rooms/dedushka/letters#" + colour.ToLowerInvariant();
            // The first of these names is also the controller's DoneMarker, so a new name has to
            // go there too.
            var star = pictures.AddChild("imagesStar" + number).At(place).Turned(tilt)
                .Picture(art + "-star", FurnitureOrder + 2);
            // Same place and tilt as the star but one order higher, so the pack covers it once
            // shown.
            var pack = pictures.AddChild(packName).At(place).Turned(tilt).Picture(art + "-packed", FurnitureOrder + 3).Hidden();
            pack.AddChild("sparkles").Sparkles(1.6f, 1.3f, FurnitureOrder + 4);
            // The first value repeats the envelope's name from AddEnvelope and ties the letter to
            // it, so a change to either must be made in both.
            return new($"konwert{colour}Coming", star, pack.Animated(DedushkaClips.LetterSealed));
        }
    }
}
