/*
 * Runs the room at one of three levels, kept in a shared status object and not in this controller.
 * OnStart reads the level and sets up the window (0), the album (1) or the envelopes (2). Taps on
 * the window and the album leave for another scene; at level 2 deliveries are counted in
 * count_Sended_Massages, and Exit_GrP starts the bedtime routine once it reaches three. A tap
 * restarts the idle interval, whose end brings a hint.
 */
namespace SleepyHouse.Rooms;

/// <summary>Grandpa looks at the night sky, draws a star in his album, and sends three star pictures to friends.</summary>
public sealed partial class DedushkaRoom_Controller()
    : RoomController<DedushkaRoom_Controller>("Dedushka", StartScreen_Controller.Enum_Stat_Scen.DEDUSHKA)
{
    private const int Envelopes = 3;
    /// <summary>
    /// Delivered envelopes are told apart by this name in Mas_konwerts, so it must match the first
    /// star picture's name in DedushkaScene.
    /// </summary>
    private const string DoneMarker = "imagesStar1";

    private readonly Interval _idle = new(6);
    private readonly Pulse _pulse = new(1, 1.1f, step: 0.008f);
    private readonly HaloBlink _blink = new();
    private readonly WalkOff _walk = new(speed: -3, bound: 10);

    private bool isStartTransition;

    public required SceneObject[] planets { get; init; }
    public required SceneObject dedushkaMobo { get; init; }
    public required SceneObject albumSmall { get; init; }

    /// <summary>The three star pictures, which take the envelopes.</summary>
    public required SceneObject Ruka_1 { get; init; }

    public required SceneObject window { get; init; }

    /// <summary>The cabinet.</summary>
    public required SceneObject tumba { get; init; }

    public required SceneObject dark { get; init; }

    /// <summary>Around the window.</summary>
    public required SceneObject halo_1 { get; init; }

    /// <summary>Around the album, and later the star pictures.</summary>
    public required SceneObject halo_2 { get; init; }

    /// <summary>The envelopes. The first star picture takes the place of each one that is delivered.</summary>
    public required SceneObject[] Mas_konwerts { get; init; }

    public int count_Sended_Massages { get; set; }

    /// <summary>
    /// Returned by reference, so assigning to Level writes straight to the shared status.
    /// </summary>
    private static ref int Level => ref DedushkaRoom_StatusScene.Inst.status_Level;

    /// <summary>Turns to the pictures' halo, which goes on blinking only while an envelope pulses.</summary>
    public void Halo_ON_or_OFF(bool stat)
    {
        _blink.Start(halo_2);
        if (!_pulse.IsOn)
            _blink.Stop();
    }

    public void Exit_GrP()
    {
        if (count_Sended_Massages == Envelopes)
            StartRoutine(Exit());
    }

    public override void Exit_Level()
    {
        // Without this the next visit would begin at the level just left.
        Level = 0;
        base.Exit_Level();
    }

    protected override void OnStart()
    {
        _idle.Restart();
        window.Collider.Enabled = Level == 0;
        // Levels 0 to 2 double as Grandpa's animation numbers; 3 is taken by Exit for the yawn and
        // the walk.
        dedushkaMobo.Animator.SetInteger("set_albom", Level);
        switch (Level)
        {
            case 0:
                Start_oll_sounds_way(1, 1);
                break;
            case 1:
                Start_oll_sounds_way(12, 1);
                albumSmall.Show();
                break;
            case 2:
                Start_oll_sounds_way(15, 1);
                Ruka_1.Show();
                StartRoutine(Get_Konvert());
                break;
        }
    }

    protected override void OnUpdate()
    {
        if (Tapped() is { } name)
            Tap(name);
        if (_walk.IsOn)
        {
            // Has to come after Tap, which turns the blink on; a tap during the walk would
            // otherwise set a halo blinking again.
            Halo_ON_or_OFF(false);
            AdsManager.HideSmallBanner();
            _walk.Step(dedushkaMobo);
        }

        If_inactivity();
        _pulse.Step();
        _blink.Step();
    }

    private void Tap(string name)
    {
        _blink.IsOn = true;
        _idle.Restart();
        _pulse.IsOn = false;
        if (planets.FirstOrDefault(planet => planet.Name == name) is { } tapped)
        {
            StartRoutine(On_Fan_Elem(tapped));
        }
        else if (name == "window")
        {
            Log.Info("Попал на окно");
            if (Level == 0)
                Exits.LeaveFor(Scenes.dedushkaSkyGame);
        }
        else if (name == "albumSmall" && !isStartTransition)
        {
            // Stays set, so a second tap before the scene changes doesn't leave again.
            isStartTransition = true;
            Log.Info("Попал на альбом");
            Exits.LeaveFor(Scenes.dedushkaPaintGame);
        }
    }

    private void If_inactivity()
    {
        if (!_idle.Elapsed())
            return;
        // Below level 2 a halo blinks around the next thing to touch. At level 2 the first
        // undelivered envelope pulses, and once all are delivered nothing does.
        if (Level < 2)
        {
            _blink.Start(Level == 0 ? halo_1 : halo_2);
        }
        else if (Array.Find(Mas_konwerts, envelope => envelope.Name != DoneMarker) is { } next)
        {
            Log.Info("ИМя обекта  - " + next);
            (_pulse.Target, _pulse.IsOn) = (next, true);
        }
    }

    private IEnumerator<Wait> On_Fan_Elem(SceneObject planet)
    {
        if (planet == planets[0])
            Log.Info("ПОПАЛ НА 1 вый фан");
        planet.Animator.SetInteger("start_anim_fan", 1);
        yield return Wait.Seconds(1);
        planet.Animator.SetInteger("start_anim_fan", 0);
    }

    private IEnumerator<Wait> Get_Konvert()
    {
        yield return Wait.Seconds(2);
        Effects.Play("gp_show_envelopes");
        tumba.Animator.Enabled = true;
        // CabinetOpens ends at 0.85 seconds, inside this wait, so the doors are fully open before
        // their animator stops and the envelopes get their colliders.
        yield return Wait.Seconds(1);
        tumba.Animator.Enabled = false;
        Array.ForEach(Mas_konwerts, envelope => envelope.Collider.Enabled = true);
    }

    private IEnumerator<Wait> Exit()
    {
        MarkAsleep();
        yield return Wait.Seconds(1);
        dedushkaMobo.Animator.SetInteger("set_albom", 3);
        // GoToBed changes from yawn to walk after the same YawnSeconds, so his steps and his
        // movement start together.
        yield return Wait.Seconds(DedushkaClips.YawnSeconds);
        _walk.IsOn = true;
        yield return Wait.Seconds(2);
        dark.Animator.Enabled = true;
        yield return Wait.Seconds(RestOfLine);
        ReturnToHouse();
    }
}
