/*
 * Runs the nursery by counting three steps: the pacifier, then the radio and the mobile in either
 * order. Each update handles a tap, puts the baby to sleep at the third step, and otherwise moves
 * the hint. Given_Soska is the step that comes from outside; the other two come from taps and are
 * ignored before it. Falling asleep leads to a timed exit.
 */
namespace SleepyHouse.Rooms;

/// <summary>The baby cries until it has its pacifier, and falls asleep once the radio and the mobile play.</summary>
public sealed class Zodere_Controller()
    : RoomController<Zodere_Controller>("Zodere", StartScreen_Controller.Enum_Stat_Scen.ZODERE)
{
    public const float PacifierScale = 0.7f;

    private const string Crying = "lala_cry_loop";
    private const string Lullaby = "kolibelnaya";

    private readonly Interval _idle = new(4);
    private readonly Pulse _pulse = new(PacifierScale, 1, step: 0.009f);

    /// <summary>
    /// 0 while the baby cries, 1 with the pacifier, 2 with the radio or the mobile on, 3 with both.
    /// </summary>
    private int countSteps;
    /// <summary>
    /// The last one switched on: 0 for neither, 1 for the radio, 2 for the mobile. AimPulse uses it
    /// to point at the other.
    /// </summary>
    private int count_click_obg;
    /// <summary>
    /// True until the baby falls asleep; without it FallAsleep would run on each update once three
    /// steps are done.
    /// </summary>
    private bool stopAnimate = true;
    private bool close = true;
    /// <summary>
    /// Each of these two lets its object count as a step once, so tapping the radio twice cannot
    /// finish the room.
    /// </summary>
    private bool click_radio = true;
    private bool click_karusel = true;

    public required SceneObject soska { get; init; }

    /// <summary>What pulses to point at the pacifier.</summary>
    public required SceneObject soska1 { get; init; }

    public required SceneObject ZodereAnim { get; init; }
    public required SceneObject ZodereAll { get; init; }
    public required SceneObject radio { get; init; }
    public required SceneObject Karusel { get; init; }
    public required SceneObject bgZodere { get; init; }

    /// <summary>
    /// Must be called once, as each call adds a step. It swaps the crying for a happy sound and
    /// hides the loose pacifier.
    /// </summary>
    public void Given_Soska()
    {
        AudioController.StopSound(Crying, StreamGroup.MUSIC);
        Effects.Play("lala_happy_loop");
        countSteps++;
        ZodereAnim.Animator.SetInteger("stop_cry", 1);
        soska.Get<Soska>().statusMove = false;
        soska.Hide();
        Start_oll_sounds_way(3, 0);
    }

    public override void Exit_Level()
    {
        BG_Sound.SetDefault();
        base.Exit_Level();
    }

    protected override void OnWake()
    {
        base.OnWake();
        Start_oll_sounds_way(1, 1);
    }

    protected override void OnStart()
    {
        Effects.Play(Crying);
        AudioControllerBase.PlayMusic(Crying, 1, true);
        _idle.Restart();
    }

    protected override void OnUpdate()
    {
        if (Tapped() is { } name)
            Tap(name);
        if (countSteps == 3 && stopAnimate)
            FallAsleep();
        // Once on, the hint stays on until a tap turns it off.
        _pulse.IsOn |= _idle.Elapsed();
        // Aimed anew each time, since giving the pacifier changes the target without passing
        // through Tap.
        if (_pulse.IsOn)
            AimPulse();
        _pulse.Step();
    }

    protected override void Narrate(int line)
    {
        close &= line < 3;
        if (line == 2 && !close)
            return;
        base.Narrate(line);
        if (line == 1)
            Start_oll_sounds_way(2, 4);
    }

    private void Tap(string name)
    {
        _idle.Restart();
        _pulse.IsOn = false;
        // Puts the target back to its resting size, or it would stay as swollen as the pulse left
        // it. There is no target before the first hint.
        _pulse.Target?.Scaled(_pulse.Bounds.Low);

        if (name == "odeyalko")
            RockCradle();
        else if (name == "radio" && countSteps >= 1 && click_radio)
            SwitchRadioOn();
        else if (name == "Karusel" && countSteps >= 1 && click_karusel)
            StartMobile();
    }

    private void RockCradle()
    {
        Log.Info("Анимацыя кровати");
        ZodereAll.Animator.SetTrigger("click_bad");
        // Only a crying baby is tickled: Tickled ends in tears, which would undo the pacifier.
        if (countSteps == 0)
            ZodereAnim.Animator.Play("ZodereTap");
    }

    private void SwitchRadioOn()
    {
        // The setting silences the lullaby alone; the radio still moves and counts as a step.
        if (GameSettings.IsMusicEnabled())
            AudioControllerBase.PlayMusic(Lullaby, 1, true);
        Log.Info("Нажал на радио");
        radio.Animator.Enabled = true;
        click_radio = false;
        count_click_obg = 1;
        countSteps++;
    }

    private void StartMobile()
    {
        Effects.Play("lala_stars");
        AudioControllerBase.PlayMusic(Lullaby, 1, true);
        Karusel.Animator.Enabled = true;
        click_karusel = false;
        countSteps++;
        count_click_obg = 2;
        BG_Sound.ResetOnSwitchScene();
    }

    /// <summary>
    /// Points at the pacifier first, then at the radio, or at the mobile if the radio is already
    /// on. The pacifier swells from 0.7 to 1, the larger things just from 1 to 1.1 and in smaller
    /// steps.
    /// </summary>
    private void AimPulse() => (_pulse.Target, _pulse.Bounds, _pulse.StepSize) = countSteps == 0
        ? (soska1, (PacifierScale, 1f), 0.009f)
        : (count_click_obg == 1 ? Karusel : radio, (1f, 1.1f), 0.007f);

    /// <summary>
    /// Clears its flag first, marks the sleep at once, and leaves four seconds for the darkness and
    /// the last line before the exit.
    /// </summary>
    private void FallAsleep()
    {
        stopAnimate = false;
        MarkAsleep();
        bgZodere.Animator.Enabled = true;
        ZodereAnim.Animator.SetInteger("stop_cry", 2);
        Start_oll_sounds_way(4, 0);
        CallAfter(4, Avto_exit);
    }

    private void Avto_exit() => Exit_Level();
}
