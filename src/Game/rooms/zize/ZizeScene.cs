/*
 * Builds the pirate's room once and hands its objects to a new controller. The helpers each make
 * one group, and later groups take objects from earlier ones: the chest needs the coins, the boy
 * needs the costume, and the music centre needs the album's place. Most movement is attached with
 * its animator off, for the controller to enable. Object names matter, since clips find children
 * by them and the controller tells taps apart by them.
 */
namespace SleepyHouse.Rooms;

/// <summary>The pirate's cabin: cupboards on the left, Zize before his hammock, the chest and the music on the right.</summary>
public static class ZizeScene
{
    /// <summary>
    /// A picture's name follows the "#", so door 1 gets "rooms/zize/things#door1".
    /// </summary>
    private const string Things = "rooms/zize/things#";
    private const string Costume = "rooms/zize/costume#";
    private const string Music = "rooms/zize/music#";
    /// <summary>
    /// The base of his drawing order: his halo is one below, at -31, and the quilt seven above, at
    /// -23, both behind the chest.
    /// </summary>
    private const int BoyOrder = -30;
    private const int HaloOrder = 10;
    /// <summary>
    /// Coins lie small in the cupboard and grow by 1 / 0.625 = 1.6 when they spill, which brings
    /// them to scale 1.
    /// </summary>
    private const float StoredCoinScale = 0.625f;

    private static readonly Vector2 _boy = new(0, -2.72f);
    private static readonly Vector2 _gramophone = new(4.45f, -0.72f);
    /// <summary>
    /// The position gives the album its number: "pirate" has index 2 and becomes "muzAlbom3", the
    /// right answer. Moving it would make another cover the right one.
    /// </summary>
    private static readonly string[] _covers = ["flower", "duck", "pirate", "car", "moon"];

    // Where each coin lies in the cupboard, on the floor and in the chest.
    private static readonly (Vector2 Stored, Vector2 Spilt, Vector2 Stowed)[] _coins =
    [
        (new(-4.42f, 0.72f), new(-1.85f, -2.3f), new(-0.26f, 1.12f)),
        (new(-4.8f, 0.72f), new(-2.6f, -2.65f), new(0.26f, 1.12f)),
        (new(-4.32f, 0.42f), new(-3.35f, -2.25f), new(-0.52f, 0.98f)),
        (new(-4.61f, 0.42f), new(-4.1f, -2.65f), new(0.52f, 0.98f)),
        (new(-4.9f, 0.42f), new(-4.85f, -2.3f), new(0, 0.98f)),
    ];

    public static void Build(Scene scene)
    {
        scene.AddBackground("rooms/zize/room");
        // The controller finds a door at its number less one, so the order here is fixed. Door 1
        // is drawn one above the coins, which hides them until it opens.
        SceneObject[] doors =
        [
            AddDoor(scene, 1, -4.62f, 0.8f, hinge: -1, order: Drag_Coins.Order + 1),
            AddDoor(scene, 2, -3.32f, 0.8f, hinge: 1, order: 1),
            AddDoor(scene, 3, -3.32f, -0.6f, hinge: 1, order: 1),
        ];
        var coins = AddCoins(scene);
        var chest = AddChest(scene, [.. coins.Children]);
        // The boy's collider gets this array and the controller gets a copy, so replacing an entry
        // in one does not change the other.
        var pieces = AddCostume(scene);
        var boy = AddBoy(scene, pieces);
        var pirateAlbum = AddAlbums(scene);
        var music = AddMusicCentre(scene, pirateAlbum);

        // Comes last, because its required members need everything built above.
        Stage.Set(scene, new ZizeRoom_Controller
        {
            Doors = doors,
            coinContaner = coins,
            Mas_Coins = [.. coins.Children],
            Mas_Cost_Elem = [.. pieces],
            kostyum2 = pieces[0],
            sundukContaner = chest,
            blestochki = chest.AddChild("blestochki").At(0, 1.3f).Sparkles(2.2f, 1.5f, HaloOrder).Hidden(),
            Zize = boy,
            musCentrContaner = music,
            musCenterEff = music.Child("musCenterEff"),
            muzAlbomPirat = music.Child("muzAlbomPirat"),
            muzAlbom3 = pirateAlbum,
            halo1 = doors[0].AddChild("halo1").Halo(2, 2.1f, HaloOrder),
            halo2 = chest.AddChild("halo2").At(0, 0.9f).Halo(3, 2.8f, HaloOrder),
            halo3 = doors[2].AddChild("halo3").Halo(2, 2.1f, HaloOrder),
            halo4 = boy.AddChild("halo4").At(0, 1.65f).Halo(3.2f, 4.4f, BoyOrder - 1),
            dark = scene.AddDark(),
        });
    }

    /// <summary>The door's area is a trigger, so that a press goes to the boot whenever that can be taken.</summary>
    private static SceneObject AddDoor(Scene scene, int number, float x, float y, int hinge, int order)
    {
        var door = scene.Add($"door{number}").At(x, y).Box(1.28f, 1.38f, trigger: true);
        // The leaf sits at its hinge, 0.6 to the left for -1 or to the right for 1, because the
        // opening clip narrows it towards its own origin.
        door.AddChild("leaf").At(hinge * 0.6f, 0).Picture(Things + door.Name, order);
        return door.With(ZizeClips.Door(door.Name), enabled: false);
    }

    private static SceneObject AddCoins(Scene scene)
    {
        var container = scene.Add("coinContaner");
        var spill = new Clip("spill");
        foreach (var (index, (stored, spilt, _)) in _coins.Index())
        {
            // The collider is off while the coin flies. The last coin starts at 0.2 + 4 * 0.07 =
            // 0.48 and rests at 1.38, before the controller enables the colliders at 1.5 seconds.
            var coin = container.AddChild($"coin ({index + 1})").At(stored).Scaled(StoredCoinScale)
                .Picture(Things + "coin", Drag_Coins.Order).Circle(0.42f, enabled: false).With(new Drag_Coins());
            // All coins share the container's animator, each track bound to its coin by name. The
            // way is relative: the first goes (2.57, -3.02) from its place in the cupboard.
            spill = spill.Along(ZizeClips.Spill(0.2f + 0.07f * index, spilt - stored, 1 / StoredCoinScale), coin.Name);
        }

        return container.Animated(spill, enabled: false);
    }

    private static SceneObject AddChest(Scene scene, SceneObject[] coins)
    {
        // The orders put the coins, at -13, between the inside at -14 and the front at -12, so
        // they seem to lie in the chest.
        var chest = scene.Add("sundukContaner").At(2.6f, -2.9f).Picture(Things + "chest-inside", -14);
        chest.AddChild("openLid").At(0, 1.06f).Picture(Things + "chest-open-lid", -15);
        // Names run "coin11", "coin22" up to "coin55", in the order of _coins. The pictures are
        // off, so the chest looks empty at first.
        var stowed = _coins.Select((coin, index) => chest.AddChild($"coin{11 * (index + 1)}")
            .At(coin.Stowed).Scaled(0.75f).Picture(Things + "coin", -13, enabled: false)).ToArray();
        chest.AddChild("front").Picture(Things + "chest-front", -12);
        // Hidden until ChestShuts swaps it for the open lid.
        chest.AddChild("shutLid").At(0, 0.84f).Picture(Things + "chest-shut-lid", -11).Hide();
        chest.AddChild("sunduk").At(0, 0.9f).Box(1.4f, 1.4f, trigger: true)
            .With(new Collider_Sunduk { Coins = coins, Stowed = stowed });
        return chest.Animated(ZizeClips.ChestShuts, enabled: false);
    }

    private static SceneObject[] AddCostume(Scene scene)
    {
        // The hat's scale also enlarges its box, so the sizes are divided by it: 2 / 2.2232 is
        // about 0.9, which comes out 2 wide again.
        const float hatScale = ZizeRoom_Controller.HatScale;
        // The boot must be first, since Build takes pieces[0] as kostyum2. The rest follow the
        // order of the worn pieces in AddBoy: sabre, waistcoat, hat.
        return
        [
            Piece("kostyum2", "spare-boot").At(-3.32f, -0.72f).Box(1.05f, 1.1f),
            Piece("sablya", "sabre-lying").At(4.45f, -2.55f).Box(1.6f, 0.9f),
            Piece("kostyum3", "waistcoat-hanging").At(-1.87f, 1.72f).Box(1.3f, 1.4f),
            Piece("kostyum1", "small-hat").At(-3.97f, 2.08f).Scaled(hatScale).Box(2 / hatScale, 1.05f / hatScale),
        ];

        // Order 0 is below the doors' 1, so the shut third door covers the boot.
        SceneObject Piece(string name, string picture) =>
            scene.Add(name).Picture(Costume + picture, 0).With(new Drag_Element_Kostum());
    }

    private static SceneObject AddBoy(Scene scene, SceneObject[] pieces)
    {
        var boy = scene.Add("Zize").At(_boy);
        var puppet = Puppet.Build(boy, Member.Zize, BoyOrder);
        // He has this boot on from the start; the one to find goes on the right leg.
        puppet.Hang(Joint.LegLeft, "boot", Costume + "boot", -0.27f, 0.3f).Flipped();
        // Hung on joints, so that each piece follows the limb that wears it. Keep the order of
        // AddCostume.
        SceneObject[] worn =
        [
            puppet.Hang(Joint.LegRight, "kostyum2F", Costume + "boot", 0.27f, 0.3f),
            puppet.Hang(Joint.ArmLeft, "sablyaF", Costume + "sabre", -0.67f, 0.83f).Turned(72),
            puppet.Hang(Joint.Body, "kostyum3F", Costume + "waistcoat", 0, 1.24f),
            puppet.Hang(Joint.Head, "kostyum1F", Costume + "hat", 0, 3.2f),
        ];
        // Invisible until the piece's own animator is enabled and PutOn fades it in.
        foreach (var piece in worn)
            piece.Animated(ZizeClips.PutOn, enabled: false).Renderer.Alpha = 0;

        // Undoes the boy's offset, so the quilt is placed from the scene's origin. It is his child
        // because the hop's clip fades it in by name.
        boy.AddChild("quilt").At(-_boy).Picture(Things + "quilt", BoyOrder + 7, alpha: 0);
        // From the soles up, and as wide as the feet: a boot is as likely to be put on a foot as on him.
        boy.AddChild("costumer").At(0, 1.425f).Box(1.44f, 2.95f, trigger: true)
            .With(new Collider_Costumer { Pieces = pieces, Worn = worn });
        // The names and the value 1 are those the controller sets; he idles until then.
        return boy.With(new Animator(Poses.Idle)
            .When("joy", 1, ZizeClips.Joy)
            .When("sad", 1, ZizeClips.Sad)
            .When("slip", 1, ZizeClips.DanceToBed));
    }

    /// <returns>The pirate's album.</returns>
    private static SceneObject AddAlbums(Scene scene)
    {
        var shelf = scene.Add("albums").At(1.14f, 1.68f);
        foreach (var (index, cover) in _covers.Index())
            shelf.AddChild($"muzAlbom{index + 1}").At(0.94f * index, 0).Picture(Music + cover, -40).Box(0.92f, 1.25f, y: 0.15f);
        return shelf.Child("muzAlbom3");
    }

    /// <summary>
    /// The gramophone, its light and the album's double share one parent, so that a single clip can
    /// move them.
    /// </summary>
    private static SceneObject AddMusicCentre(Scene scene, SceneObject pirateAlbum)
    {
        var centre = scene.Add("musCentrContaner").At(_gramophone);
        centre.AddChild("gramophone").Picture(Music + "gramophone", -40);
        centre.AddChild("record").At(-0.08f, 0.5f).Picture(Music + "record", -39).Hide();
        // Placed exactly over the real album: (3.02, 1.68) less the gramophone's (4.45, -0.72) is
        // (-1.43, 2.4). The swap is then not seen.
        centre.AddChild("muzAlbomPirat").At(pirateAlbum.Position - _gramophone).Picture(Music + "pirate", -38).Hide();

        var glow = centre.AddChild("musCenterEff").At(-0.05f, 0.75f).Hidden();
        glow.AddChild("light").Scaled(1.45f).Picture("rooms/effects#halo", -41).Animated(ZizeClips.Glow);
        // Lights the shelf at the pirate's album, as a hint to which one he wants.
        glow.AddChild("shelfLight").At(pirateAlbum.Position - glow.Position).Scaled(3.4f, 1.2f)
            .Picture("rooms/effects#glow", -41);
        glow.AddChild("sparkles").Sparkles(1.9f, 1.7f, HaloOrder);
        // Hidden apart from its parent: the light comes on when the quest starts, the notes when
        // the record is on.
        glow.AddChild("notes").At(-0.5f, 0.4f).MusicNotes(HaloOrder).Hide();
        return centre.Animated(ZizeClips.RecordGoesOn, enabled: false);
    }
}
