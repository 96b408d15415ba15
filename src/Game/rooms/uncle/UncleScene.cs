/*
 * Builds the engine room and passes its parts to UncleRoom_Controller through Stage.Set. The
 * cloth, the cage and the parrot are made in that order because the parrot's collider needs the
 * other two. Names are part of the contract: the controller compares tapped names with "parrot"
 * and "mehanizm", and the clips find children by path. Status_ADDED_Gears is read during building,
 * so the machine appears broken or mended from the start.
 */
namespace SleepyHouse.Rooms;

/// <summary>The engine room: the parrot's cage above a barrel with its cloth, the uncle at his button, and the machine.</summary>
public static class UncleScene
{
    private const string Things = "rooms/uncle/things#";
    private const string Parrot = "rooms/uncle/parrot#";

    /// <summary>
    /// Shared by the cage and its halo, which keeps the ring centred on the cage.
    /// </summary>
    private static readonly Vector2 _cage = new(-4.05f, 0.95f);
    /// <summary>
    /// Shared by the post and its night version, so that swapping them in the ending shows no jump.
    /// </summary>
    private static readonly Vector2 _post = new(0.1f, -2.62f);

    public static void Build(Scene scene)
    {
        scene.AddBackground("rooms/uncle/room");

        // In front of the uncle, who walks off behind it.
        scene.Add("barrel").At(-4.3f, -3.25f).Picture(Things + "barrel", 31);
        // The box is off, so the cloth can't be picked up until StartSecondVisit enables it.
        var cloth = scene.Add("parrotTryapka1").At(-4.3f, -1.85f).Picture(Parrot + "cloth-folded", 32)
            .Box(2.2f, 1.7f, y: -0.25f, enabled: false).With(new Drag_tryapochka());

        // Drawing orders build the cage in depth: back -40, body -38, wings -37, bars -34, head
        // -33, cloth -32. The head therefore shows in front of the bars, and the cloth covers
        // everything.
        var cage = scene.Add("parrotKletka").At(_cage).Picture(Parrot + "cage-back", -40);
        cage.AddChild("bars").Picture(Parrot + "cage-front", -34);
        var cover = cage.AddChild("parrotTryapka2").Hidden().At(0, 1.2f).Picture(Parrot + "cloth-over-cage", -32);
        // A child of the hidden cover, so the snoring belongs to the covered cage.
        cover.AddChild("snore").At(0.9f, -0.7f).With(Drifting("family/snore", order: -31, perSecond: 0.8f, (0.6f, 0.9f)));
        var parrot = AddParrot(cage).With(new Collider_parrot { parrotTryapka1 = cloth, parrotKletka = cage });
        // CoverCage is the animator's only clip, so enabling the animator is what plays the
        // covering. It sits on the cage because the clip moves both the cloth and the bird.
        cage.Animated(UncleClips.CoverCage, enabled: false);

        var post = scene.Add("btbPlatformUncle").At(_post).Picture(Things + "post", 12);
        post.AddChild("mehanBtn").Picture(Things + "button", 11);
        var machine = AddMachine(scene);

        Stage.Set(scene, new UncleRoom_Controller
        {
            racconUnkle = AddUncle(scene),
            mehanizm = machine,
            kraken = machine.Child("body/kraken"),
            parrot = parrot,
            parrotTrypka1 = cloth,
            parrotTryapka2 = cover,
            btbPlatformUncle = post,
            btbPlatformUncleClone = scene.Add("btbPlatformUncleClone").Hidden().At(_post).Picture(Things + "post-at-night", 12),
            halo_2 = scene.Add("halo_2").At(_cage).Halo(3.3f, 3.7f, order: -41),
            dark = scene.AddDark(),
        });
    }

    private static SceneObject AddUncle(Scene scene)
    {
        var figure = scene.Add("racconUnkle").At(-1.45f, -2.55f).Scaled(0.95f);
        Puppet.Build(figure, Member.Uncle, order: 0);
        // The controller's SetRaccoon sets these values; 0 has no entry and stands for none of
        // them.
        return figure.With(new Animator(Poses.Idle)
            .When("status_raccoon", 1, UncleClips.PressButton)
            .When("status_raccoon", 2, Poses.Cheer.Then(Poses.Idle, after: 3))
            .When("status_raccoon", 3, UncleClips.Leave));
    }

    private static SceneObject AddParrot(SceneObject cage)
    {
        // The box belongs to this outer object, while the clips move the bird inside it, so the
        // area to touch stays still during a squawk.
        var parrot = cage.AddChild("parrot").At(0, -0.55f).Box(1.7f, 2, y: 0.55f, trigger: true);
        var bird = parrot.AddChild("bird").Picture(Parrot + "body", -38);
        bird.AddChild("leftWing").At(-0.24f, 0.62f).Picture(Parrot + "wing", -37).Flipped();
        bird.AddChild("rightWing").At(0.24f, 0.62f).Picture(Parrot + "wing", -37);
        var head = bird.AddChild("head").At(0, 0.68f).Picture(Parrot + "head", -33);
        head.AddChild("squawk").Hidden().Picture(Parrot + "squawk", -33);
        return parrot.With(new Animator(UncleClips.Perch).When("attack_parrot", 1, UncleClips.Squawk));
    }

    private static SceneObject AddMachine(Scene scene)
    {
        var machine = scene.Add("mehanizm").At(3, -2.4f).Box(4.2f, 3.6f, y: 1.8f);
        // Rattle shakes this child, not the machine itself, so the box stays put. The gears and
        // the octopus hang below it and shake along.
        var body = machine.AddChild("body").Picture(Things + "machine", -20);
        body.AddChild("needle").At(-1.15f, 2.5f).Picture(Things + "needle", -19);
        // Smoke and steam share one spot, and both start hidden: Rattle shows the first, Run the
        // second.
        body.AddChild("smoke").Hidden().At(1.3f, 3.9f).With(Drifting(Things + "smoke", order: -21, perSecond: 2, (0.7f, 1.3f)));
        body.AddChild("steam").Hidden().At(1.3f, 3.9f)
            .With(Drifting(Things + "steam", order: -21, perSecond: 1.4f, (0.6f, 1.1f)));
        body.AddChild("lamp").Hidden().Picture(Things + "green-lamp", -19);

        var mended = Status_ADDED_Gears.Inst.status_Level;
        body.AddChild("damage").Picture(Things + "damage", -19).Active = !mended;
        var train = body.AddChild("train").At(-0.2f, 1.36f).Scaled(0.37f);
        // Before the repair only the driver gear is shown; afterwards the whole train is.
        foreach (var gear in Gear.Train)
            gear.AddMounted(train, order: -18, shown: mended || gear == Gear.Driver);

        // Its orders, -23 to -21, place the octopus behind the machine's picture at -20.
        var octopus = body.AddChild("kraken").At(-0.45f, 3.12f);
        octopus.AddChild("leftArms").At(-0.2f, 0.3f).Picture(Things + "octopus-arms", -23).Flipped();
        octopus.AddChild("rightArms").At(0.2f, 0.3f).Picture(Things + "octopus-arms", -23);
        octopus.AddChild("head").At(0, 0.2f).Picture(Things + "octopus", -22)
            .AddChild("smile").Hidden().Picture(Things + "octopus-smile", -21);
        octopus.With(new Animator(UncleClips.OctopusDroops).When("kraken_status", 1, UncleClips.OctopusDances));

        // Stays still until the controller enables the animator. Rattle then plays, unless
        // status_mehanizm is 1, which selects Run.
        return machine.With(new Animator(UncleClips.Rattle).When("status_mehanizm", 1, UncleClips.Run), enabled: false);
    }

    /// <summary>
    /// Shared by snore, smoke and steam. The rate times the 2.2 second lifetime gives the crowd:
    /// smoke at 2 per second keeps about 4 puffs in the air.
    /// </summary>
    private static Particles Drifting(string picture, int order, float perSecond, Spread size) => new(picture)
    {
        Order = order,
        Burst = 1,
        PerSecond = perSecond,
        Lifetime = 2.2f,
        Size = size,
        Speed = (0.45f, 0.65f),
        Direction = (60, 100),
        DegreesPerSecond = (-10, 10),
    };
}
