/*
 * Builds the gear game: loose gears on a bench, and above them the machine with a slot on each
 * missing gear's axle. Gear supplies the positions, angles and sizes, so the bench, slots, halos
 * and mounted wheels all follow from its Train. AddWorks prepares every later state in advance,
 * hidden or switched off, and gives the Collider_Gears on the slots the objects to switch between.
 * Build needs the slots it returns to set up UncleMiniGame_Controller's hints.
 */
namespace SleepyHouse.MiniGames;

/// <summary>The open machine from close by, with each missing gear on the bench below its own slot.</summary>
public static class GearScene
{
    private const float BenchY = -2;

    // The gears lie further apart than their axles, so that they don't touch.
    private const float BenchSpread = 1.44f;

    /// <summary>
    /// The machine's origin in the scene. Children of the works use axle positions as they are,
    /// while the halos hang on the scene itself and must add this.
    /// </summary>
    private static readonly Vector2 _works = new(0, 1.1f);

    /// <summary>
    /// Without a face name both faces are hidden, which leaves the lamp blank.
    /// </summary>
    private static readonly Clip _dim = Lamp("dim", null);
    private static readonly Clip _right = Lamp("right", "glad").Scale("glad", [(0, 1), (0.25f, 1.15f), (0.6f, 1)]);
    private static readonly Clip _wrong = Lamp("wrong", "puzzled").Turn("puzzled", [(0, 0), (0.2f, 14), (0.55f, -14), (0.8f, 0)]);
    private static readonly Clip _mended = Lamp("mended", "glad").Scale("glad", [(0, 1), (0.45f, 1.15f), (0.9f, 1)]).Looped();

    // The slots only fade: hiding one would end the routine on it that ends the game.
    private static readonly Clip _running = Gear.Missing
        .Aggregate(Gear.Turning(Gear.Missing), (clip, gear) => clip.Fade("slots/" + gear.Name, [(0, 0)]))
        .Show("sparkles", [(0, true)]);

    public static void Build(Scene scene)
    {
        scene.AddBackground("minigames/gears/machine");
        var bench = scene.Add("bench");
        foreach (var gear in Gear.Missing)
        {
            // The hit circle is slightly larger than the wheel but still clear of its neighbours.
            // Pink and blue lie about 1.72 apart, and their circles reach 0.74 + 0.86 = 1.60.
            bench.AddChild(gear.Name).At(gear.Axle.X * BenchSpread, BenchY).Picture(Gear.Sheet + gear.Colour, gear.RestingOrder)
                .Circle(gear.Radius + 0.04f).With(new Drag_Gears(gear));
        }

        var slots = AddWorks(scene);
        // The two lists have different orders. Hints go by HintTurn, from yellow, blue and green
        // to violet and pink; halos go by HaloNumber, so that number n is found at index n - 1.
        Stage.Set(scene, new UncleMiniGame_Controller
        {
            Mas_Objects_for_skale = [.. Gear.Missing.OrderBy(gear => gear.HintTurn).Select(gear => slots.Child(gear.Name))],
            Halos = [.. Gear.Missing.OrderBy(gear => gear.HaloNumber).Select(gear => AddHalo(scene, gear))],
        }, Scenes.UncleRoom, Collider_Gears.Exit_Level);
        scene.Add("narrator").With(new Play_Sound());
    }

    /// <returns>The parent of the slots.</returns>
    private static SceneObject AddWorks(Scene scene)
    {
        // The running clip turns children named by colour and fades those under "slots", so the
        // mounted wheels must be direct children of this object. Its animator is off until the
        // machine is to run.
        var works = scene.Add("finalAnim").At(_works).Animated(_running, enabled: false);
        works.AddChild("sparkles").Hidden().Sparkles(7.5f, 2.2f, order: 20);
        SceneObject[] mounted = [.. Gear.Missing.Select(gear => gear.AddMounted(works, order: 10, shown: false))];
        // Yellow has no clone, and the null keeps the indexes in step with the mounted wheels:
        // pink is 1 in both arrays.
        SceneObject?[] clones = [null, .. Gear.Missing[1..].Select(gear => AddClone(works, gear))];

        // The grey wheel isn't among the missing ones, so the running clip doesn't turn it. It
        // exists twice instead, once still and once hidden under a parent with its own turning
        // clip.
        var stillDriver = works.AddChild("greyGearsStart_Static");
        var turningDriver = works.AddChild("greyGearsStart_Anim").Hidden().Animated(Gear.Turning(Gear.Driver));
        Gear.Driver.AddMounted(stillDriver, order: 10, shown: true);
        Gear.Driver.AddMounted(turningDriver, order: 10, shown: true);
        var litDriver = works.AddChild("greyGearsStart").At(Gear.Driver.Axle).Picture(Gear.Sheet + "lit-hub", 12, enabled: false);

        var indicator = AddIndicator(scene);
        var slots = works.AddChild("slots");
        foreach (var gear in Gear.Missing)
        {
            // The slot takes the axle and angle of the mounted wheel, so the two line up. All the
            // slots get the same arrays and driver objects.
            slots.AddChild(gear.Name).At(gear.Axle).Turned(gear.Angle).Picture($"{Gear.Sheet}{gear.Colour}-slot", 0)
                .Circle(0.1f, trigger: true)
                .With(new Collider_Gears(gear)
                {
                    Mounted = mounted,
                    Clones = clones,
                    indikator = indicator,
                    finalAnim = works,
                    greyGearsStart = litDriver,
                    greyGearsStart_Static = stillDriver,
                    greyGearsStart_Anim = turningDriver,
                });
        }

        return slots;
    }

    /// <summary>The gear hanging loosely on its axle.</summary>
    private static SceneObject AddClone(SceneObject works, Gear gear) => works.AddChild(gear.Colour + "Clone")
        .At(gear.Axle - new Vector2(0, 0.05f)).Turned(gear.Angle + 5).Picture(Gear.Sheet + gear.Colour, 13, enabled: false);

    private static SceneObject AddHalo(Scene scene, Gear gear) =>
        scene.Add($"halo_{gear.HaloNumber}").At(_works + gear.Axle).Halo(gear.Radius * 2.7f, gear.Radius * 2.7f, order: 15);

    /// <summary>
    /// The value of status_indikator chooses the clip: 0 blank, 1 glad, 2 puzzled, and 3 glad in a
    /// loop.
    /// </summary>
    private static SceneObject AddIndicator(Scene scene)
    {
        var lamp = scene.Add("indikator").At(-4.5f, 1.3f).Picture(Gear.Sheet + "lamp", 0);
        lamp.AddChild("glad").Hidden().Picture(Gear.Sheet + "lamp-glad", 1);
        lamp.AddChild("puzzled").Hidden().Picture(Gear.Sheet + "lamp-puzzled", 1);
        return lamp.With(new Animator(_dim)
            .When("status_indikator", 0, _dim)
            .When("status_indikator", 1, _right)
            .When("status_indikator", 2, _wrong)
            .When("status_indikator", 3, _mended));
    }

    /// <summary>
    /// Each clip sets both faces at time 0, so the face of the previous state can't stay on beside
    /// the new one.
    /// </summary>
    private static Clip Lamp(string name, string? face) =>
        new Clip(name).Show("glad", [(0, face == "glad")]).Show("puzzled", [(0, face == "puzzled")]);
}
