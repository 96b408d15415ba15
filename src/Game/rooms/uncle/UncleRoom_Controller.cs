/*
 * Runs the engine room in two visits, told apart by Progress.status_Level. In the first, a tap on
 * the broken machine leads to the mini-game; in the second the machine runs, and the uncle goes to
 * bed once status_Parrot is set. OnStart picks the visit and its routine, while OnUpdate handles
 * taps, the idle hint, the parrot's clock and the walk. Start_Animation_Click_After starts
 * Exit_on_Scene, which polls for the covered cage and then plays the ending.
 */
namespace SleepyHouse.Rooms;

/// <summary>The uncle goes to bed once his machine is mended and his parrot's cage is covered for the night.</summary>
public sealed partial class UncleRoom_Controller()
    : RoomController<UncleRoom_Controller>("Uncle", StartScreen_Controller.Enum_Stat_Scen.UNKLE)
{
    public const string BrokenLoop = "ur_loop_meh_broken";
    public const string GoodLoop = "ur_loop_meh_good";

    /// <summary>
    /// Static, so the time of the last squawk carries over when the room is entered again.
    /// </summary>
    private static readonly PerRun<Interval> _parrotClock = new(() => new(3));

    private readonly Interval _idle = new(8);
    /// <summary>
    /// From scale 1 it takes 15 steps of 0.007 to pass 1.1, peaking at 1.105 before it shrinks.
    /// </summary>
    private readonly Pulse _pulse = new(1, 1.1f, step: 0.007f);
    private readonly HaloBlink _blink = new();
    /// <summary>
    /// A positive speed reaches the left bound only because Exit_on_Scene mirrors the figure before
    /// switching this on.
    /// </summary>
    private readonly WalkOff _walk = new(2, bound: -10);

    public required SceneObject racconUnkle { get; init; }
    public required SceneObject mehanizm { get; init; }
    public required SceneObject parrot { get; init; }

    /// <summary>The folded cloth that the child drags.</summary>
    public required SceneObject parrotTrypka1 { get; init; }

    /// <summary>The cloth as it hangs over the cage.</summary>
    public required SceneObject parrotTryapka2 { get; init; }

    /// <summary>The tin octopus that the machine drives.</summary>
    public required SceneObject kraken { get; init; }

    public required SceneObject btbPlatformUncle { get; init; }

    /// <summary>The button's post, set for the night.</summary>
    public required SceneObject btbPlatformUncleClone { get; init; }

    public required SceneObject dark { get; init; }
    public required SceneObject halo_2 { get; init; }

    private static Status_ADDED_Gears Progress => Status_ADDED_Gears.Inst;

    public void RacconHeppy()
    {
        // Holds 2 only for 0.3 seconds; the cheer clip itself returns to idle after 3.
        SetRaccoon(2);
        CallAfter(0.3f, Off_Anim_Happy);
    }

    public void Start_Or_Stop_HALLO(bool vers)
    {
        if (vers)
            _blink.Start(halo_2);
        else
            _blink.Stop();
    }

    public override void Exit_Level()
    {
        // Chooses the loop by status_Level, so it must run before that flag is cleared.
        StopMachineLoop();
        Progress.status_Level = false;
        Progress.status_Parrot = false;
        Array.Clear(Progress.mas_added);
        base.Exit_Level();
    }

    protected override void OnStart()
    {
        Effects.Loop(BrokenLoop);
        if (Progress.status_Level)
        {
            StartSecondVisit();
        }
        else
        {
            Start_oll_sounds_way(1, 1);
            StartRoutine(Start_Animation_Click());
        }

        // Without this the interval would count from the launch and the hint would come at once.
        _idle.Restart();
    }

    protected override void OnUpdate()
    {
        // A tap on nothing gives an empty name, which still matches here and so also resets the
        // hint.
        if (Tapped() is { } name)
            Tap(name);
        StepParrotClock();
        _walk.Step(racconUnkle);
        if (_idle.Elapsed())
            (_pulse.Target, _pulse.IsOn) = (Progress.status_Level ? parrotTrypka1 : mehanizm, true);
        _pulse.Step();
        if (_blink.Step())
            Log.Info("ЗАШЕЛ НА МЕОЦАНИЕ ХОЛА ");
    }

    private static void StopMachineLoop() => Effects.Stop(Progress.status_Level ? GoodLoop : BrokenLoop);

    private void StartSecondVisit()
    {
        parrotTrypka1.Collider.Enabled = true;
        Start_oll_sounds_way(4, 2);
        // Already covered: shows the end state directly, without playing the covering.
        if (Progress.status_Parrot)
        {
            parrotTrypka1.Hide();
            parrot.Animator.Enabled = false;
            parrot.Collider.Enabled = false;
            parrotTryapka2.Show();
        }

        // A mended machine takes no taps, so the mini-game can't be entered again from here.
        mehanizm.Collider.Enabled = false;
        StartRoutine(Start_Animation_Click_After());
    }

    private void Tap(string name)
    {
        _idle.Restart();
        _pulse.IsOn = false;
        if (name == "parrot")
        {
            Attack();
        }
        else if (name == "mehanizm")
        {
            Effects.Stop(BrokenLoop);
            Exits.LeaveFor(Scenes.UncleMiniGame);
        }
    }

    private void StepParrotClock()
    {
        // Read before Elapsed, which overwrites it when the interval is over.
        var before = _parrotClock.Value.Started;
        if (!_parrotClock.Value.Elapsed())
            return;
        Log.Info("Статус прибавленого времени  = " + before);
        Attack();
        if (!Progress.status_Parrot)
            Start_oll_sounds_way(Rng.Range(FirstParrotPhrase, FirstParrotPhrase + 3), 0);
    }

    private void Attack()
    {
        parrot.Animator.SetInteger("attack_parrot", 1);
        CallAfter(0.5f, Stop_Animation_Attack);
    }

    private void Stop_Animation_Attack() => parrot.Animator.SetInteger("attack_parrot", 0);

    private void SetRaccoon(int status) => racconUnkle.Animator.SetInteger("status_raccoon", status);

    private void Off_Anim_Happy() => SetRaccoon(0);

    private IEnumerator<Wait> Start_Animation_Click()
    {
        yield return Wait.Seconds(3);
        SetRaccoon(1);
        yield return Wait.Seconds(1);
        mehanizm.Animator.Enabled = true;
    }

    private IEnumerator<Wait> Start_Animation_Click_After()
    {
        yield return Wait.Seconds(1);
        SetRaccoon(1);
        Effects.Loop(GoodLoop);
        yield return Wait.Seconds(1);
        RacconHeppy();
        kraken.Animator.SetInteger("kraken_status", 1);
        mehanizm.Animator.Enabled = true;
        mehanizm.Animator.SetInteger("status_mehanizm", 1);
        // Started only now, so that the ending waits for the running machine even if the cage is
        // covered already.
        StartRoutine(Exit_on_Scene());
    }

    private IEnumerator<Wait> Exit_on_Scene()
    {
        while (!Progress.status_Parrot)
            yield return Wait.NextFrame;
        // Done before the waits, so the window stays dark even if the child leaves by the back
        // button during the ending.
        MarkAsleep();
        yield return Wait.Seconds(5);
        btbPlatformUncle.Renderer.Enabled = false;
        // The button has its own renderer, so switching off the post's does not remove it.
        btbPlatformUncle.Child("mehanBtn").Renderer.Enabled = false;
        btbPlatformUncleClone.Show();
        SetRaccoon(3);
        yield return Wait.Seconds(1.5f);
        racconUnkle.Mirrored = true;
        _walk.IsOn = true;
        yield return Wait.Seconds(1);
        // The dusk takes 2.2 seconds to deepen, which fits in the 3 seconds before the room is
        // left.
        dark.Animator.Enabled = true;
        Start_oll_sounds_way(6, 0);
        yield return Wait.Seconds(3);
        StopMachineLoop();
        ReturnToHouse();
    }
}
