/*
 * Lays out Mobu's room and passes its objects to MobuRoom_Controller. The cupboards take their
 * positions from the photos they hide, so the photos are built first. The saved status decides
 * whether Mobu stands in the room or already lies in bed.
 */
namespace SleepyHouse.Rooms;

/// <summary>Mobu's room: the album on its table, a boat for a bed, two cupboards, and the family's photos everywhere.</summary>
public static class MobuScene
{
    private const string Things = "rooms/mobu/things#";
    private const int MobuOrder = -30;
    private const float DoorWidth = 1.4f;

    // "photo8" lies in the right cupboard and "photo9" in the left.
    private static readonly (string Who, float X, float Y, float Degrees)[] _photos =
    [
        ("mama-dgosi", -0.25f, 1.72f, -6), ("papa-leo", 0.95f, 1.58f, 2), ("zodere", 2.15f, 1.76f, 7),
        ("babushka", -3.75f, -2.42f, 10), ("zize", 1.95f, -2.45f, -12), ("meri", 3.5f, -0.62f, 8),
        ("dedushka", -4.3f, 1.55f, -4), ("uncle", 3.9f, 1.35f, 0), ("loui", -4.3f, 0.05f, 0), ("mobu", -0.1f, -2.5f, 6),
    ];

    public static void Build(Scene scene)
    {
        scene.AddBackground("rooms/mobu/room");
        // Seven orders in front of Mobu's base order, so the bed can cover him once he is tucked
        // in.
        scene.Add("blanket").At(4.2f, -1.3f).Picture(Things + "boat-bed", MobuOrder + 7);

        // A common parent lets the controller hide all the photos with one call on the return
        // visit.
        var group = scene.Add("photos");
        // The box is in the photo's own units: 5.7 at a scale of 0.2 makes a touch area 1.14 wide
        // in the room.
        SceneObject[] photos = [.. _photos.Select((photo, i) => group.AddChild($"photo{i + 1}")
            .At(photo.X, photo.Y).Turned(photo.Degrees).Scaled(MobuRoom_Controller.PhotoScale)
            .Picture("rooms/mobu/snapshots#" + photo.Who, Photos_drag.Order).Box(5.7f, 5.7f)
            .With(new Photos_drag()).With(new Portrait(size: 4.4f)))];

        scene.Add("album").At(0.75f, -0.45f).Picture(Things + "album", -10)
            .Box(1.5f, 1, trigger: true).With(new Albom_Controller { photos = photos });

        // Indexes 7 and 8 are "photo8" and "photo9". Reordering the table would put the cupboards
        // around other photos.
        Stage.Set(scene, new MobuRoom_Controller
        {
            RightCupboard = AddCupboard(scene, "doorRightAnim", "halo1", photos[7], hingeSide: 1),
            LeftCupboard = AddCupboard(scene, "doorLeftAnim", "halo2", photos[8], hingeSide: -1),
            Mobu = AddMobu(scene),
            photos = group,
            Mas_All_Photos = photos,
            halo3 = scene.Add("halo3").At(0.75f, -0.45f).Halo(3.6f, 2.9f, order: -11),
            dark = scene.AddDark(),
        });
    }

    /// <summary>
    /// The door's origin lies on its hinge, half a width to the side of the photo, so that scaling
    /// folds it towards the hinge. For the right door that is 3.9 + 0.7 = 4.6, and the box is
    /// shifted back by 0.7 to cover the photo. The animator stays off until the first
    /// Cupboard.Toggle, which plays these states by name.
    /// </summary>
    private static Cupboard AddCupboard(Scene scene, string name, string halo, SceneObject photo, int hingeSide)
    {
        var middle = photo.Position;
        var door = scene.Add(name).At(middle.X + hingeSide * DoorWidth / 2, middle.Y)
            .Picture(Things + (hingeSide > 0 ? "door-right" : "door-left"), 0)
            .Box(DoorWidth, 1.45f, x: -hingeSide * DoorWidth / 2)
            .With(new Animator(Clip.Still).WithStates(Swing(name, 1, -0.6f), Swing(name + "Close", -0.6f, 1)), enabled: false);
        return new(door, photo, scene.Add(halo).At(middle).Halo(2.7f, 2.7f, order: -1));
    }

    /// <summary>
    /// The width passes through zero on its way between 1 and -0.6, so the door is seen edge-on and
    /// then folded over to the other side of its hinge.
    /// </summary>
    private static Clip Swing(string name, float from, float to) => new Clip(name).Scale("", [(0, from, 1), (0.45f, to, 1)]);

    private static SceneObject AddMobu(Scene scene)
    {
        var mobu = scene.Add("Mobu").At(-1.85f, -2.35f).Scaled(0.95f);
        var puppet = Puppet.Build(mobu, Member.Mobu, MobuOrder);
        // Position and scale replace the standing ones set above. The same flag makes the
        // controller start the sleep routine, so both agree on which visit this is.
        if (MobuRoom_status_scene.Inst.status_Level)
        {
            mobu.At(3.85f, -1.8f).Turned(-28).Scaled(0.8f);
            puppet.TuckIn();
        }

        // The laugh is copied under the name "MobuTap" because the controller plays it by that
        // name. It then returns to Idle by itself.
        return mobu.With(new Animator(Poses.Idle)
            .When("full", 1, Poses.Cheer)
            .When("sleep", 1, Poses.FallAsleep)
            .WithStates((Poses.Laugh with { Name = "MobuTap" }).Then(Poses.Idle)));
    }
}
