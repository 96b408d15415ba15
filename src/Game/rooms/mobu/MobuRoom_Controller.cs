/*
 * Runs Mobu's room on both of its visits, told apart by a flag kept outside the scene. On the
 * first, taps open the cupboards, idle hints point at the next photo, and static events from the
 * photos and the album make the album's halo blink. Start_Anim_MobuJoy then leaves for the album
 * scene. On the return visit OnStart hides the photos and goes straight to the falling asleep.
 */
namespace SleepyHouse.Rooms;

/// <summary>Ten photos go into Mobu's album, which then opens. Back from sorting them, he falls asleep.</summary>
public sealed class MobuRoom_Controller()
    : RoomController<MobuRoom_Controller>("Mobu", StartScreen_Controller.Enum_Stat_Scen.MOBU)
{
    public const float PhotoScale = 0.2f;

    private static readonly string[] _laughs = ["kv_laugh1", "kv_laugh2", "kv_laugh3"];

    private readonly Interval _idle = new(5);
    private readonly Interval _reminder = new(15);
    private readonly Pulse _pulse = new(PhotoScale, 0.25f, step: 0.005f);
    private readonly HaloBlink _doorBlink = new();

    private int coun_Taps;

    public required Cupboard RightCupboard { get; init; }
    public required Cupboard LeftCupboard { get; init; }
    public required SceneObject Mobu { get; init; }
    public required SceneObject photos { get; init; }
    public required SceneObject dark { get; init; }

    /// <summary>The album's halo.</summary>
    public required SceneObject halo3 { get; init; }

    /// <summary>Those that are in the album have lost their names.</summary>
    public required SceneObject[] Mas_All_Photos { get; init; }

    /// <summary>
    /// A ref into the shared status object, so writing to it changes the value that survives the
    /// change of scene.
    /// </summary>
    private static ref bool CameBack => ref MobuRoom_status_scene.Inst.status_Level;

    public void Start_Anim_MobuJoy()
    {
        Mobu.Animator.SetInteger("full", 1);
        Effects.Play("kv_laugh3");
        CallAfter(2, Load_Scene_with_Album);
    }

    /// <summary>
    /// The blinking loop has no end of its own, so it is stopped from here. StopAllRoutines ends
    /// every routine of this controller, not just that one. The halo is hidden afterwards because
    /// the loop may be cut off while it is lit.
    /// </summary>
    public void CheckUpPhoto(bool _up)
    {
        if (_up)
        {
            StartRoutine(BlinkAlbum());
            return;
        }

        StopAllRoutines();
        halo3.Hide();
    }

    /// <summary>
    /// Clearing the flag makes the next visit begin with the photos again. It must stay set until
    /// then, since OnUpdate uses it to ignore taps while Mobu falls asleep.
    /// </summary>
    public override void Exit_Level()
    {
        CameBack = false;
        base.Exit_Level();
    }

    protected override void OnEnabled()
    {
        Photos_drag.onUpPhoto += CheckUpPhoto;
        Albom_Controller.onMoveToAlbum += CheckUpPhoto;
    }

    /// <summary>
    /// The events are static and outlive the scene. A handler left on them would keep this
    /// controller reachable and run it against objects of a room already left.
    /// </summary>
    protected override void OnDisabled()
    {
        Photos_drag.onUpPhoto -= CheckUpPhoto;
        Albom_Controller.onMoveToAlbum -= CheckUpPhoto;
    }

    protected override void OnStart()
    {
        // Matches the cupboards' initial IsShut. From here on Cupboard.Toggle keeps each collider
        // in step with its door.
        RightCupboard.Photo.Collider.Enabled = false;
        LeftCupboard.Photo.Collider.Enabled = false;
        _pulse.Target = Mas_All_Photos[0];
        _idle.Restart();
        _reminder.Restart();
        if (CameBack)
        {
            photos.Hide();
            StartRoutine(Exit_Scene());
        }
        else
        {
            Start_oll_sounds_way(1, 1);
        }
    }

    protected override void OnUpdate()
    {
        if (!CameBack && Tapped() is { } name)
            Tap(name);
        if (_reminder.Elapsed())
            Start_oll_sounds_way(2, 0);
        if (_idle.Elapsed())
            Hint();
        _doorBlink.Step();
        _pulse.Step();
    }

    private static void Load_Scene_with_Album() => Exits.LeaveFor(Scenes.MobuAlbom);

    private void Tap(string name)
    {
        // A pulse may be stopped anywhere between 0.2 and 0.25, so the photo is put back to its
        // resting size first.
        _pulse.Target?.Scaled(PhotoScale);
        _pulse.IsOn = false;
        _doorBlink.Stop();
        _idle.Restart();
        _reminder.Restart();
        // The count is tested before it grows, so Mobu laughs on the first tap, then on the fifth
        // and the ninth.
        if (coun_Taps++ % 4 == 0)
        {
            Mobu.Animator.Play("MobuTap");
            Effects.Play(Utils.GetRandomElement(_laughs));
        }

        if (name == "doorRightAnim")
        {
            Log.Info("Попал на правую дверь");
            RightCupboard.Toggle();
        }
        else if (name == "doorLeftAnim")
        {
            Log.Info(LeftCupboard.IsShut ? "Попал на левую дверь ОТКР " : "Попал на левую дверь ЗАКР ");
            LeftCupboard.Toggle();
        }
    }

    private void Hint()
    {
        _pulse.IsOn = true;
        // Photos in the album have an empty name, so this finds the first one still to be
        // collected, in array order.
        var index = Array.FindIndex(Mas_All_Photos, static photo => photo.Name != "");
        if (index < 0)
            return;
        var photo = _pulse.Target = Mas_All_Photos[index];
        Log.Info($"ПроСМАТРИВАЮ 111 - {photo.Name}    -{index}");
        // The left cupboard is only a fallback here, and the next test sorts out photos that lie
        // in neither. The fourth photo, for example, picks the left cupboard but is not its photo,
        // so no door blinks. The eighth picks the right one, whose halo blinks if it is shut.
        var cupboard = photo == RightCupboard.Photo ? RightCupboard : LeftCupboard;
        if (photo == cupboard.Photo && cupboard.IsShut)
            _doorBlink.Start(cupboard.Halo);
    }

    private IEnumerator<Wait> BlinkAlbum()
    {
        while (true)
        {
            yield return Wait.Seconds(0.3f);
            halo3.Active = !halo3.Active;
        }
    }

    private IEnumerator<Wait> Exit_Scene()
    {
        MarkAsleep();
        dark.Animator.Enabled = true;
        Mobu.Animator.SetInteger("sleep", 1);
        yield return Wait.Seconds(3);
        Exit_Level();
    }
}
