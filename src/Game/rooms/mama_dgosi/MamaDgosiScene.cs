/*
 * Builds the laundry and hands its objects to MamaDgosiRoom_Controller. The garment table drives
 * it: each row becomes a dirty garment on the floor, a twin in the drum and a clean one to take
 * out, under the same slot number. The machine is made first, since the clean garments are placed
 * on its twins, and the line comes before the loose pegs, which need parts of two of its places.
 */
namespace SleepyHouse.Rooms;

/// <summary>The laundry: Mama by the stairs, dirty clothes all about, the machine on the right and the line above.</summary>
public static class MamaDgosiScene
{
    private const string Clothes = "rooms/mama_dgosi/clothes#";

    /// <summary>
    /// The row's position is the slot in All_clothing, InDrum and CleanClothes, and the hints pulse
    /// in this order. The name "nasok2Stiralka" must occur exactly once, because Build looks it up
    /// with Single, which throws otherwise.
    /// </summary>
    private static readonly Garment[] _garments =
    [
        new("trousers", "pansDirtyLoc", "pansStiralka", "pansClean", new(-1.9f, -2.42f),
            (at, held) => new Drag_pansD(at, held)),
        new("skirt", "skirtDirtyLoc", "skirtStiralka", "skirtClean", new(-1.7f, -1.22f),
            (at, held) => new Drag_skirtD(at, held)),
        new("dotted-sock", "nosok2DirtyLoc", "nasok2Stiralka", "nosok1-2Clean (1)", new(1.2f, -2.45f),
            (at, held) => new Drag_nosok2D(at, held)),
        new("striped-sock", "nasok1Dirty", "nasok1Stiralka", "nosok1-2Clean", new(-0.02f, -1.14f),
            (at, held) => new Drag_nosok1D(at, held)),
        new("t-shirt", "t-shirtDirtyLoc", "t_shirtStiralka", "t-shirtClean", new(-0.25f, -2.5f),
            (at, held) => new Drag_t_shirtD(at, held)),
    ];

    // Where the pegs sit on the sagging line.
    private static readonly Vector2[] _line =
        [new(-1.9f, 2.53f), new(-0.4f, 2.45f), new(1.1f, 2.42f), new(2.6f, 2.45f), new(4.1f, 2.54f)];

    public static void Build(Scene scene)
    {
        scene.AddBackground("rooms/mama_dgosi/room");
        var machine = new WashingMachine(scene, [.. _garments.Select(garment => (garment.InDrum, Clothes + garment.Art))]);
        SceneObject[] places = [.. _line.Select((point, index) => AddPlace(scene, index + 1, point))];
        // Places are numbered from 1 but indexed from 0, so these are the third and the fifth.
        var pegs = AddLoosePegs(scene, places[2], places[4]);
        scene.Add("drumHint").With(new Mercanie_halo_2());
        scene.Add("pauseCorner").At(7, 3.4f).Box(2.4f, 1.6f, trigger: true).With(new Collider_btn());

        Stage.Set(scene, new MamaDgosiRoom_Controller
        {
            All_clothing = [.. _garments.Select(garment => AddDirty(scene, garment)), .. pegs],
            InDrum = machine.InDrum,
            nasok2Stiralka = machine.InDrum.Single(garment => garment.Name == "nasok2Stiralka"),
            CleanClothes = [.. _garments.Zip(machine.InDrum, (garment, twin) => AddClean(scene, garment, twin))],
            readyClean = places,
            presOn1 = pegs[0],
            presOn2 = pegs[1],
            stiralkaBase = machine.Base,
            stirkaCaverOpen = machine.OpenDoor,
            btnStirka = machine.Button,
            halo_2 = machine.DrumHalo,
            halo_3 = machine.DoorHalo,
            bubble = Bubble.TemplateOf<Fly_bubbles>(order: -31),
            mamaDgosi = AddMama(scene),
            dark = scene.AddDark(),
        });
    }

    /// <summary>
    /// Both reactions fall back to Idle, and neither may break into the walk. A late reaction
    /// therefore cannot stop Mama on her way out.
    /// </summary>
    private static SceneObject AddMama(Scene scene)
    {
        var mama = scene.Add("mamaDgosi").At(-3.85f, -2.68f).Flipped();
        Puppet.Build(mama, Member.MamaDgosi, order: -60);
        return mama.With(new Animator(Poses.Idle)
            .When("reac_right", 1, Poses.Cheer.Then(Poses.Idle), unlessIn: Poses.Walk.Name)
            .When("reac_right", 2, Poses.Sulk.Then(Poses.Idle), unlessIn: Poses.Walk.Name)
            .When("start_walk", 1, Poses.Walk));
    }

    private static SceneObject AddDirty(Scene scene, Garment garment)
    {
        var item = scene.Add(garment.Dirty).At(garment.LiesAt)
            .Picture(Clothes + garment.Art + "-dirty", DirtyLaundry.Order).Box(1.4f, 1.25f);
        // The hidden child is the garment as it is carried. It and its mud go on the lifted layer,
        // at 3 and 4, so the mud stays on top of the cloth.
        var held = item.AddChild("cursor").Picture(Clothes + garment.Art, 0).Hidden();
        held.Renderer.SortAt(Scenery.LiftedLayer, 3);
        held.AddChild("mud").Picture(Clothes + garment.Art + "-mud", 0).Renderer.SortAt(Scenery.LiftedLayer, 4);
        return item.With(garment.Item(item, held));
    }

    /// <summary>
    /// The clean garment lies on its twin in the drum with its own picture switched off, so the
    /// twin is what the child sees. It stays hidden, and cannot be taken, until the controller
    /// shows it after the wash.
    /// </summary>
    private static SceneObject AddClean(Scene scene, Garment garment, SceneObject twin) => scene.Add(garment.Clean)
        .At(twin.Position).Picture(Clothes + garment.Art, twin.Renderer.Order, enabled: false)
        .Circle(0.39f).With(new Drag_Clear_V(twin)).Hidden();

    private static SceneObject AddPlace(Scene scene, int number, Vector2 point)
    {
        // Small, so that a garment on its way to a neighbour is not refused here.
        var place = scene.Add($"readyClean_{number}").At(point).Box(0.5f, 0.8f, y: -0.1f, trigger: true, enabled: false);
        // The cloth hangs 0.67 below "swing", so that turning the swing rocks it about the line
        // while the peg stays still. The picture is empty until something is hung.
        var hung = place.AddChild("swing").AddChild($"staffClean{number}").At(0, -0.67f).Scaled(1.05f).Picture(null, -40);
        var target = new Ciiider_hang_things(number) { staffClean = hung };
        // A place that still waits for its peg gets the peg's picture and shadow switched off,
        // with a mark in their stead. The objects exist either way, because the loose pegs are
        // given them.
        var hasPeg = !target.status_Added_prishepki;
        place.AddChild("preshepka").At(0, 0.06f).Scaled(Drag_preshepkaS.Scale).Picture(Clothes + "peg", -38, enabled: hasPeg)
            .AddChild("preshepka2").Picture(Clothes + "peg-shadow", -39, enabled: hasPeg);
        if (!hasPeg)
            place.AddChild("mark").At(0, 0.06f).Scaled(Drag_preshepkaS.Scale).Picture(Clothes + "peg-mark", -39);
        place.AddChild("sparkles").At(0, -0.6f).Sparkles(1.3f, 1.2f, order: -37).Hide();
        return place.With(target).Animated(MamaDgosiClips.Hung, enabled: false);
    }

    /// <summary>
    /// Makes the two loose pegs and gives both of them the halos and the line pegs of the two
    /// places, so neither peg is tied to one place at this point.
    /// </summary>
    private static SceneObject[] AddLoosePegs(Scene scene, SceneObject third, SceneObject fifth)
    {
        var thirdHalo = third.AddChild("halo_4").Halo(1.3f, 1.4f, -36);
        var fifthHalo = fifth.AddChild("halo_5").Halo(1.3f, 1.4f, -36);
        return [AddPeg("preshepkaLoc1", 0.7f, 8), AddPeg("preshepkaLoc2", 1.5f, -8)];

        // The numbers run crosswise: preshepka2 is the peg at the third place, and preshepka1 the
        // one at the fifth.
        SceneObject AddPeg(string name, float x, float degrees) => scene.Add(name).At(x, -0.02f).Turned(degrees)
            .Scaled(Drag_preshepkaS.Scale).Picture(Clothes + "peg", -23).Box(1.06f, 1.4f)
            .With(new Drag_preshepkaS
            {
                halo_4 = thirdHalo,
                halo_5 = fifthHalo,
                preshepka2 = third.Child("preshepka"),
                preshepka1 = fifth.Child("preshepka"),
            });
    }

    /// <summary>A garment's picture, the names of its three objects, and where it lies at first.</summary>
    private sealed record Garment(
        string Art, string Dirty, string InDrum, string Clean, Vector2 LiesAt,
        Func<SceneObject, SceneObject, DirtyLaundry> Item);
}
