/*
 * Builds the cabin's objects and hands them to LouiRoom_Controller through Stage.Set. Both phases
 * are built at once: what belongs to the second starts hidden or with its collider off, and the
 * controller switches it on. Object names, animator parameters and child names are agreements with
 * the controller and LouiClips, so a change here needs the same change there.
 */
using static SleepyHouse.Rooms.LouiRoom_Controller;

namespace SleepyHouse.Rooms;

/// <summary>Loui's cabin: a porthole under the water line, a boat for a bed, and places for crickets to hide.</summary>
public static class LouiScene
{
    private const string Things = "rooms/loui/things#";

    /// <summary>
    /// Window, halo and sea life share this point, so that they stay on top of one another.
    /// </summary>
    private static readonly Vector2 _porthole = new(0.4f, 1.2f);

    /// <summary>
    /// The index is the cricket's number. Number 1 shares its x of -2.3 with the block and number 2
    /// its 1.15 with the paper boat, while number 3 sits behind the right-hand cupboard door.
    /// Reordering the list would part the crickets from their hiding places.
    /// </summary>
    private static readonly Vector2[] _crickets =
        [new(-4.3f, -0.14f), new(-2.3f, -2.8f), new(1.15f, -2.8f), new(-3.62f, -1.64f), new(4.6f, 1.3f), new(-3.45f, 1.4f)];

    public static void Build(Scene scene)
    {
        scene.AddBackground("rooms/loui/room");
        // Its order of -13 lies above the -20 from which Loui in bed is built.
        scene.Add("quilt").At(3.7f, -2.36f).Picture(Things + "quilt", -13);

        Stage.Set(scene, new LouiRoom_Controller
        {
            window = AddWindow(scene),
            kraken = AddSeaLife(scene),
            halo_1 = scene.Add("halo_1").At(_porthole).Halo(4, 4, order: -40),
            Loui = AddLoui(scene),
            LouiInBed = AddLouiInBed(scene),
            decor3 = scene.AddDark("decor3", whenSet: "status_dark"),
            sverchok = [.. _crickets.Select((place, number) => AddCricket(scene, place, number))],
            tumbaDoor = AddDoor(scene, "tumbaDoor", -5.09f),
            tumbaDoor1 = AddDoor(scene, "tumbaDoor (1)", -3.11f).Flipped(),
            toys =
            [
                AddToy(scene, "toy1", "block", new(-2.3f, -2.88f), LouiClips.Tumble),
                AddToy(scene, "toy2", "ball", new(-0.7f, -2.95f), LouiClips.Bounce, lift: 0.42f),
                AddToy(scene, "toy3", "spinning-top", new(4.5f, -2.98f), LouiClips.Spin),
                AddToy(scene, "toy4", "paper-boat", new(1.15f, -2.88f), LouiClips.Sail),
            ],
        });
    }

    private static SceneObject AddWindow(Scene scene)
    {
        // The frame at -50 leaves room for the light at -55 and the jellyfish at -54 between it
        // and the sea at -60. The collider waits for the controller's first phase.
        var window = scene.Add("window").At(_porthole).Picture(Things + "porthole", -50).Circle(1.65f, enabled: false);
        window.AddChild("sea").Picture(Things + "sea", -60);
        return window;
    }

    /// <summary>What shines in through the window on the first visit.</summary>
    private static SceneObject AddSeaLife(Scene scene)
    {
        // Light, glow and jellyfish hang under this one object, so the controller's single Hide
        // leaves the plain sea.
        var sea = scene.Add("kraken").At(_porthole).Picture(Things + "sea-light", -55);
        sea.AddChild("light").Scaled(2.7f).Picture("rooms/effects#glow", -61).Renderer.Color = Color.Hex("#b8ffff");
        Vector2[] places = [new(-0.52f, 0.2f), new(0.38f, 0.56f), new(0.4f, -0.36f)];
        // The index picks the picture and also the head start. With Bob's cycle of 3 seconds, 0, 1
        // and 2 put the jellyfish a third of a cycle apart.
        foreach (var (index, place) in places.Index())
        {
            sea.AddChild("jellyfish").At(place).Scaled(0.58f).Picture($"minigames/jellyfish/things#jelly-{index}", -54)
                .With(new Animator(LouiClips.Bob) { HeadStart = index });
        }

        return sea;
    }

    private static SceneObject AddLoui(Scene scene)
    {
        var figure = scene.Add("Loui").At(-1.5f, -2.02f).Scaled(0.92f);
        Puppet.Build(figure, Member.Loui, order: -20);
        return figure.Animated(LouiClips.Sleepless);
    }

    private static SceneObject AddLouiInBed(Scene scene)
    {
        // A second figure of Loui, hidden until WakeCrickets swaps it for the one on the floor.
        var figure = scene.Add("LouiInBed").Hidden().At(3, -1.5f).Scaled(0.85f).Turned(-52);
        Puppet.Build(figure, Member.Loui, order: -20).TuckIn();
        return figure.With(new Animator(Poses.Idle).When("sleep", 1, Poses.Sleep));
    }

    private static SceneObject AddCricket(Scene scene, Vector2 place, int number)
    {
        // A hidden cricket starts with its collider off, so that it cannot be tapped through the
        // thing in front of it.
        var hides = number is BehindBlock or BehindPaperBoat or InCupboard;
        var cricket = scene.Add($"sverchok ({number})").Hidden().At(place).Scaled(number == InCupboard ? 0.82f : 1)
            .Circle(0.6f, y: 0.45f, enabled: !hides);
        cricket.AddChild("awake").Picture(Things + "cricket", 0).AddChild("bow").Picture(Things + "fiddle-bow", 1);
        cricket.AddChild("asleep").Picture(Things + "cricket-asleep", 0).Hide();

        // The notes rise in front of whatever hides a cricket, and give it away.
        cricket.AddChild("notes").At(0, 0.8f).Scaled(0.6f).MusicNotes(order: 11);
        // Head starts run from 0 to 1.5 in steps of 0.3. The last wraps round the 1.4 second loop
        // to 0.1, so no two crickets fiddle in step.
        return cricket.With(new Animator(LouiClips.Fiddle) { HeadStart = number * 0.3f }.When("status_sver", 1, LouiClips.Doze));
    }

    /// <summary>
    /// The object's origin is the hinge, so scaling its width swings the door. Its animator is off
    /// until a tap, and then begins with OpenDoor.
    /// </summary>
    private static SceneObject AddDoor(Scene scene, string name, float hinge) =>
        scene.Add(name).At(hinge, -1.04f).Picture(Things + "door", 10).Box(1, 1.4f, x: 0.5f, enabled: false)
            .With(new Animator(LouiClips.OpenDoor).When("status_Close_door", 1, LouiClips.CloseDoor), enabled: false);

    /// <summary>
    /// The shadow at -1 and the picture at 10 leave a cricket, at 0 and 1, between them. The lift
    /// raises the picture within the toy, so the ball turns about a point above the floor.
    /// </summary>
    private static SceneObject AddToy(Scene scene, string name, string picture, Vector2 place, Clip clip, float lift = 0)
    {
        var toy = scene.Add(name).At(place).Box(picture == "paper-boat" ? 1.7f : 1.15f, 1.15f, y: 0.5f);
        toy.AddChild("shadow").Picture(Things + "shadow", -1);
        toy.AddChild("toy").At(0, lift).Picture(Things + picture, 10);
        return toy.Animated(clip, enabled: false);
    }
}
