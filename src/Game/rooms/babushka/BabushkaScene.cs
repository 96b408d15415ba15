/*
 * Assembles the kitchen and hands the finished objects to a new BabushkaRoom_Controller. Three
 * tiers tie the fridge to the rack: each gives a picture, a height and a list of names, from which
 * AddShelf makes the fridge places and AddBasket the vegetables to drag, and AddHalos takes its
 * fridge heights from them too. The timers are built before the controller because it needs their
 * text children. Names and animator parameters set here are the ones the controller compares and
 * sets, so they must change together.
 */
namespace SleepyHouse.Rooms;

/// <summary>The kitchen, from left to right: the fridge, a rack of vegetables, Granny under the window, the stove.</summary>
public static partial class BabushkaScene
{
    private const string Food = "rooms/babushka/food#";
    private const string Fridge = "rooms/babushka/fridge#";
    private const string Oven = "rooms/babushka/oven#";
    private const float FridgeX = -3.28f;
    private const float RackX = -0.3f;

    // Each kind lies level with its shelf, so its way there crosses no other.
    private static readonly Tier _aubergines = new("aubergine", 1.35f, Collider_Polka1.Takes);
    private static readonly Tier _carrots = new("carrot", 0.05f, Collider_Polka2.Takes);
    private static readonly Tier _tomatoes = new("tomato", -1.25f, Collider_Polka3.Takes);

    public static void Build(Scene scene)
    {
        scene.AddBackground("rooms/babushka/room");
        var door = AddFridgeDoor(scene);
        var pie = scene.Add("pirog").At(2.48f, 1.52f).Picture(Food + "pie", Drag_vegetables.Order)
            .Box(1.4f, 0.9f).With(new Drag_vegetables(halo: 4));
        var timer = AddSmallTimer(scene);
        var bigTimer = AddBigTimer(scene);

        Stage.Set(scene, new BabushkaRoom_Controller
        {
            doorAnim = door,
            fridgeDoorOpen = door.Child("fridgeDoorOpen"),
            fridgeDoorClose = door.Child("fridgeDoorClose"),
            fridgePolka =
            [
                AddShelf(scene, "fridgePolka1", _aubergines, pictures => new Collider_Polka1(pictures)),
                AddShelf(scene, "fridgePolka2", _carrots, pictures => new Collider_Polka2(pictures)),
                AddShelf(scene, "fridgePolka3", _tomatoes, pictures => new Collider_Polka3(pictures)),
            ],
            Mas_ovochi =
            [
                .. AddBasket(scene, _aubergines, halo: 2),
                .. AddBasket(scene, _carrots, halo: 1),
                .. AddBasket(scene, _tomatoes, halo: 3),
                pie,
            ],
            pirog = pie,
            duhowkaContaner = AddOven(scene),
            timerBig = bigTimer,
            timer1 = timer.Child("timer1").Get<WorldText>(),
            timer2 = bigTimer.Child("timer2").Get<WorldText>(),
            halos = AddHalos(scene),
            babushka = AddGranny(scene),
            dark = scene.AddDark(),
        });
    }

    private static SceneObject AddFridgeDoor(Scene scene)
    {
        // Both doors hang from this hinge. The shut door's box is 2.64 wide and centred 1.32 to
        // the right, so it begins at the hinge and its middle falls on FridgeX (-4.6 + 1.32 =
        // -3.28).
        var hinge = scene.Add("doorAnim").At(-4.6f, 0.1f);
        // The room starts with the fridge shut, so the open door has no alpha and no collider;
        // SwingDoor then keeps one of the two colliders on.
        hinge.AddChild("fridgeDoorOpen").Picture(Fridge + "door-open", -21, alpha: 0).Box(0.9f, 4.4f, x: -0.42f, enabled: false);
        hinge.AddChild("fridgeDoorClose").Box(2.64f, 4.5f, x: 1.32f).AddChild("leaf").Picture(Fridge + "door-shut", -20);
        return hinge.With(new Animator(Clip.Still)
            .When("status_door", 1, BabushkaClips.FridgeOpens)
            .When("status_door", 2, BabushkaClips.FridgeShuts));
    }

    private static SceneObject AddShelf(Scene scene, string name, Tier tier, Func<SceneObject[], FridgeShelf> target)
    {
        // Disabled while the fridge is shut; SwingDoor enables the shelves together with the open
        // door.
        var shelf = scene.Add(name).At(FridgeX, tier.Y).Box(1.7f, 0.4f, x: -0.15f, trigger: true, enabled: false);
        return shelf.With(target([.. tier.Names.Select((_, i) =>
        {
            // A faint picture marks each place, and the full one laid over it starts disabled. The
            // full pictures go to the shelf's target in the order of tier.Names.
            var place = shelf.AddChild("place").At(tier.Offset(i, 0.74f), -0.06f).Scaled(0.74f)
                .Picture(Food + tier.Picture, -40, alpha: 0.36f);
            return place.AddChild(tier.Picture).Picture(Food + tier.Picture, -39, enabled: false);
        })]));
    }

    private static IEnumerable<SceneObject> AddBasket(Scene scene, Tier tier, int halo)
    {
        scene.Add("basket").At(RackX, tier.Y - 0.52f).Picture(Food + "basket", Drag_vegetables.Order + 1);
        // Select is deferred: the vegetables are added while Build spreads the result, and running
        // through it twice would add them twice.
        return tier.Names.Select((name, i) => scene.Add(name).At(RackX + tier.Offset(i, 0.82f), tier.Y + 0.04f)
            .Scaled(BabushkaRoom_Controller.VegetableScale).Picture(Food + tier.Picture, Drag_vegetables.Order)
            .Box(1.02f, 1.1f).With(new Drag_vegetables(halo)));
    }

    /// <summary>
    /// The numbers follow the halo arguments in Build and not the shelves from top to bottom:
    /// carrots 1, aubergines 2, tomatoes 3, pie 4.
    /// </summary>
    private static SceneObject[] AddHalos(Scene scene) =>
    [
        AddHalo(scene, "halo_1", new(FridgeX, _carrots.Y), 3.1f, 1.8f),
        AddHalo(scene, "halo_2", new(FridgeX, _aubergines.Y), 3.1f, 1.8f),
        AddHalo(scene, "halo_3", new(FridgeX, _tomatoes.Y), 3.1f, 1.8f),
        AddHalo(scene, "halo_4", _ovenAt, 2.9f, 2.3f),
        AddHalo(scene, "halo_5", _ovenAt, 2.9f, 2.6f),
        AddHalo(scene, "halo_6", _timerAt, 2.4f, 2.2f),
    ];

    private static SceneObject AddHalo(Scene scene, string name, Vector2 place, float width, float height)
    {
        var halo = scene.Add(name).At(place).Halo(width, height, order: -10);

        // Plain yellow light would be lost against this wall.
        halo.Renderer.Color = Color.Hex("#ff8c50");
        return halo;
    }

    private static SceneObject AddGranny(Scene scene)
    {
        var granny = scene.Add("babushka").At(1.95f, -2.9f).Scaled(0.95f);
        Puppet.Build(granny, Member.Babushka, order: 10);
        // Cheer and sulk fall back to idle by themselves. Clap has no bab_action value and is
        // registered as a state because Exit_babulya plays it by name.
        return granny.With(new Animator(Poses.Idle)
            .When("bab_action", 1, Poses.Cheer.Then(Poses.Idle))
            .When("bab_action", 2, Poses.Sulk.Then(Poses.Idle))
            .When("bab_action", 3, Poses.Walk)
            .WithStates(Poses.Clap));
    }

    /// <summary>
    /// Offset centres a row on zero: at spacing 0.74, three names give -0.74, 0 and 0.74, and two
    /// give -0.37 and 0.37. Dividing by 2f keeps the half that integer division would drop.
    /// </summary>
    private sealed record Tier(string Picture, float Y, IReadOnlyList<string> Names)
    {
        /// <summary>How far from the middle of its row that vegetable lies.</summary>
        public float Offset(int index, float spacing) => (index - (Names.Count - 1) / 2f) * spacing;
    }
}
