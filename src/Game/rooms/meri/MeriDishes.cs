/*
 * Builds the dirty dishes, the dishwasher and the hidden racked copy of each dish from a single
 * table. AddDirty and AddMachine both walk that table in order, so an index means the same dish in
 * the loose array and in Racked. Draw gives both versions their picture and stain, and the
 * machine's children carry the names that the clips in MeriClips look up.
 */
namespace SleepyHouse.Rooms;

/// <summary>The galley's eleven dishes and its dishwasher.</summary>
internal static class MeriDishes
{
    private const string Machine = "rooms/meri/machine#";
    /// <summary>
    /// Each racked dish takes two orders, its own and the next for its stain. Slot 0 uses 9 and 10,
    /// slot 10 uses 29 and 30, and the racks in front then get 9 + 2 * 11 = 31.
    /// </summary>
    private const int RackedOrder = 9;

    private static readonly Kind _bowl = new("bowl", RackedScale: 0.72f, RackedDegrees: 0);
    private static readonly Kind _cup = new("cup", RackedScale: 0.64f, RackedDegrees: 0);
    private static readonly Kind _plate = new("plate", RackedScale: 0.78f, RackedDegrees: 76);

    // In the order of the machine's slots.
    private static readonly Dish[] _dishes =
    [
        new("miska1_1", _bowl, "yellow", 17, new(-3.2f, -0.68f), new(0.82f, 0.5f)),
        new("miska2_1", _bowl, "blue", 3, new(-2.62f, -1.52f), new(0.82f, 0.76f)),
        new("cup1", _cup, "red", 3, new(-4.7f, 0.8f), new(-0.93f, 1.5f)),
        new("cup2", _cup, "mint", 3, new(-3.7f, 0.8f), new(-0.31f, 1.5f)),
        new("cup3", _cup, "yellow", 3, new(-2.7f, 0.8f), new(0.31f, 1.5f)),
        new("cup4", _cup, "blue", 3, new(-1.7f, 0.8f), new(0.93f, 1.5f)),
        new("tarelka1", _plate, "blue", 17, new(-4.3f, -0.72f), new(-0.95f, 0.68f)),
        new("tarelka2", _plate, "red", 17, new(-2.1f, -0.72f), new(-0.68f, 0.68f)),
        new("tarelka3", _plate, "yellow", 17, new(-4.8f, -1.56f), new(-0.41f, 0.68f)),
        new("tarelka4", _plate, "mint", 17, new(-3.7f, -1.56f), new(-0.14f, 0.68f)),
        new("tarelka5", _plate, "violet", 17, new(-1.54f, -1.56f), new(0.13f, 0.68f)),
    ];

    public static SceneObject[] AddDirty(Scene scene) =>
    [
        .. _dishes.Select(dish =>
            Draw(scene.Add(dish.Name).At(dish.Home), dish, dish.Order).Box(1, 0.82f).With(new Drag_Posuda(dish.Order))),
    ];

    /// <summary>
    /// Layers are counted up from the racks, so another dish in the table moves the racks, water,
    /// suds, doors and shine forward together. With eleven dishes the shine ends at 35, still below
    /// the halos of MeriScene at 40.
    /// </summary>
    public static SceneObject AddMachine(Scene scene)
    {
        var machine = scene.Add("mashineContaner").At(0.92f, -2.65f);
        var body = machine.AddChild("body").Picture(Machine + "body", 8);
        var racked = _dishes.Select((dish, slot) => AddRacked(body, dish, RackedOrder + 2 * slot)).ToArray();
        var front = body.AddChild("racks").Picture(Machine + "racks", RackedOrder + 2 * racked.Length).Renderer.Order;
        body.AddChild("water").At(0, 0.2f).Picture(Machine + "water", front + 1).Hide();
        body.AddChild("suds").At(0, 1.05f).Picture(Machine + "suds", front + 2).Hide();
        body.AddChild("shut").At(0, 0.12f).Picture(Machine + "door-shut", front + 3).Hide();
        body.AddChild("open").At(0, 0.12f).Picture(Machine + "door-open", front + 3);
        body.AddChild("lamp").At(1.08f, 2.15f).Picture(Machine + "lamp", front).Hide();
        // Order 7 is one below the body's 8, so the foam shows only where it rises past the
        // machine.
        body.AddChild("foam").At(0, 2.3f).Picture(Machine + "foam", 7).Hide();
        body.AddChild("shine").At(0, 1.05f).Sparkles(2.4f, 1.6f, front + 4).Hide();

        // The cupboard above keeps the night clothes out of sight for as long as they cannot be taken.
        machine.AddChild("curtainLeft").At(-1.66f, 5.6f).Picture(Machine + "curtain", 5);
        // Order 5 covers the night clothes, whose highest order in MeriClothes is 3.
        machine.AddChild("curtainRight").At(1.66f, 5.6f).Flipped().Picture(Machine + "curtain", 5);

        // The animator starts disabled, so StartWash does not play when the room opens. FinishWash
        // waits for "mash_fin" to become 1, which MeriRoom_Controller sets after the bubbles are
        // gone.
        return machine.Box(2, 1.7f, y: 1.05f, trigger: true)
            .With(new Collider_mashineCon { mashineContaner = machine, Racked = racked })
            .With(new Animator(MeriClips.StartWash).When("mash_fin", 1, MeriClips.FinishWash), enabled: false);
    }

    private static SceneObject AddRacked(SceneObject body, Dish dish, int order) =>
        Draw(body.AddChild(dish.Name + "Racked"), dish, order)
            .At(dish.InRack).Scaled(dish.Kind.RackedScale).Turned(dish.Kind.RackedDegrees).Hidden();

    /// <summary>
    /// The stain goes by the kind of dish and not by its colour: a yellow bowl uses "bowl-yellow"
    /// and "bowl-stain". The child's name, Drag_Posuda.Stain, is also what
    /// MeriRoom_Controller.IsDirty compares against, so both must use the same constant.
    /// </summary>
    private static SceneObject Draw(SceneObject target, Dish dish, int order)
    {
        var piece = $"rooms/meri/dishes#{dish.Kind.Name}-";
        target.AddChild(Drag_Posuda.Stain).Picture(piece + "stain", order + 1);
        return target.Picture(piece + dish.Color, order);
    }

    private sealed record Kind(string Name, float RackedScale, float RackedDegrees);

    private sealed record Dish(string Name, Kind Kind, string Color, int Order, Vector2 Home, Vector2 InRack);
}
