/*
 * Takes the laundry from dirty clothes to Mama's walk to bed. When count_Added_objects reaches
 * five, the child is asked to shut the door; the tap on it arms the button, and the button starts
 * a timed wash. Stop_Wash opens the machine and brings out the clean clothes, and Mama_Exit ends
 * the level once count_Razves_V reaches five. The flags set along the way also steer the hints,
 * which share _blink, _pulse, merc, coin_merc and Last_hole with these methods.
 */
namespace SleepyHouse.Rooms;

/// <summary>Five garments go into the washing machine and then onto the line, and Mama walks off to bed.</summary>
public sealed partial class MamaDgosiRoom_Controller()
    : RoomController<MamaDgosiRoom_Controller>("MamaDgosi", StartScreen_Controller.Enum_Stat_Scen.MAMADGOSI)
{
    private const int Garments = 5;
    private const string Washing = "st_in";

    private readonly Interval _wash = new(15);
    private readonly WalkOff _walk = new(speed: 3, bound: -10);

    private bool status_Button;
    private bool status_Caver_Close;
    private bool status_Time_Wash;
    /// <summary>
    /// True until the child has first been asked to shut the door. After that, SleepOwl_On may
    /// repeat the request.
    /// </summary>
    private bool close_stiralka_sound = true;

    /// <summary>The garments as seen inside the machine, by their slot in <see cref="All_clothing"/>.</summary>
    public required SceneObject[] InDrum { get; init; }

    /// <summary>
    /// Kept in the same order as InDrum. One that is still active counts as left in the drum when
    /// the hints look.
    /// </summary>
    public required SceneObject[] CleanClothes { get; init; }

    /// <summary>The five places on the line.</summary>
    public required SceneObject[] readyClean { get; init; }

    public required SceneObject stiralkaBase { get; init; }
    public required SceneObject stirkaCaverOpen { get; init; }
    public required SceneObject btnStirka { get; init; }
    public required Template bubble { get; init; }
    public required SceneObject mamaDgosi { get; init; }
    public required SceneObject dark { get; init; }

    /// <summary>Garments in the machine; one more once its door is shut.</summary>
    public int count_Added_objects { get; set; }

    /// <summary>Garments on the line.</summary>
    public int count_Razves_V { get; set; }

    public bool status_bubble_Visible { get; private set; } = true;

    /// <summary>
    /// 1 makes Mama cheer and 2 makes her sulk. A second later Reakt_R sets the value back to 0.
    /// </summary>
    public void Start_React_Right(bool version_React)
    {
        mamaDgosi.Animator.SetInteger("reac_right", version_React ? 1 : 2);
        CallAfter(1, Reakt_R);
    }

    public void Close_Door_InStiralka()
    {
        var isFull = count_Added_objects == Garments;
        if (isFull)
        {
            count_Added_objects++;
            stiralkaBase.Animator.SetInteger("close_door", 1);
            status_Button = true;
        }

        Start_React_Right(isFull);
    }

    /// <summary>
    /// With fewer than five garments on the line this does nothing. Otherwise the machine's door
    /// and button stop taking taps before the ending starts.
    /// </summary>
    public void Mama_Exit()
    {
        if (count_Razves_V != Garments)
            return;
        stirkaCaverOpen.Collider.Enabled = false;
        btnStirka.Collider.Enabled = false;
        StartRoutine(Start_walk_Mama());
        Last_hole = false;
    }

    protected override void OnStart()
    {
        _pulse.Target = All_clothing[0];
        foreach (var garment in InDrum)
            garment.Hide();
        Start_oll_sounds_way(1, 1);
        _reminder.Restart();
    }

    /// <summary>
    /// SleepOwl_On runs before AskToShutDoor, so the frame in which the fifth garment arrives asks
    /// for the door once, not twice. StepHint comes last and so acts on what If_inactivity has just
    /// chosen.
    /// </summary>
    protected override void OnUpdate()
    {
        if (Tapped() is { } name)
            Tap(name);
        _walk.Step(mamaDgosi);
        if (status_Time_Wash && _wash.Elapsed())
            Stop_Wash();
        SleepOwl_On();
        if (count_Added_objects == Garments && close_stiralka_sound)
            AskToShutDoor();
        If_inactivity();
        StepHint();
    }

    /// <summary>
    /// A tap on any named object clears the hints, even if no branch below answers it. The door
    /// needs a count of exactly 5, so once shut, at 6, it is ignored.
    /// </summary>
    private void Tap(string name)
    {
        ResetHints();
        if (name == "stiralkaCaverOpen" && count_Added_objects == Garments)
            ShutDoor();
        else if (name == "btnStiralka" && status_Button)
            StartWash();
        else if (name == "btnStiralka")
            Start_React_Right(false);
        else if (name == "stiralkaCaverClose" && status_Caver_Close)
            Log.Info("попал на позицыю извлекания вещей из машинки");
    }

    private void AskToShutDoor()
    {
        Start_oll_sounds_way(3, 1);
        close_stiralka_sound = false;
        Log.Info("---- CLOSE ---");
        // With merc still true, this turns the hint from pulsing clothes to the halo round the
        // open door.
        coin_merc = false;
    }

    private void ShutDoor()
    {
        _blink.Stop();
        merc = false;
        Log.Info("Попал на дверку");
        Close_Door_InStiralka();
        stirkaCaverOpen.Collider.Enabled = false;
        Start_oll_sounds_way(4, 1.5f);
    }

    private void StartWash()
    {
        Effects.Play("push_button");
        Effects.Loop(Washing);
        btnStirka.Collider.Enabled = false;
        status_Button = false;
        stiralkaBase.Animator.SetInteger("Start_stirka", 1);
        StartRoutine(Create_many_bubbles());
        status_Time_Wash = true;
        // The interval has been running since the room was made, so it must start afresh here or
        // the wash could end too soon.
        _wash.Restart();
        Start_React_Right(true);
    }

    /// <summary>
    /// Clearing status_Time_Wash makes this run once for a wash. The 3 second delay outlasts the
    /// door's opening, which ends at 2.95.
    /// </summary>
    private void Stop_Wash()
    {
        status_bubble_Visible = false;
        status_Time_Wash = false;
        stiralkaBase.Animator.SetInteger("stirka_end", 1);
        Effects.Stop(Washing);
        Effects.Play("st_out");
        stiralkaBase.Collider.Enabled = false;
        status_Caver_Close = true;
        CallAfter(3, Visible_V_true);
    }

    private void Visible_V_true()
    {
        foreach (var garment in CleanClothes)
            garment.Show();
        foreach (var place in readyClean)
            place.Collider.Enabled = true;
        Start_oll_sounds_way(6, 0);
    }

    private void Reakt_R() => mamaDgosi.Animator.SetInteger("reac_right", 0);

    /// <summary>
    /// One bubble is placed at once and nine copies follow 0.8 seconds apart, so the last appears
    /// after 7.2 seconds, well within the wash.
    /// </summary>
    private IEnumerator<Wait> Create_many_bubbles()
    {
        Start_oll_sounds_way(5, 3);
        bubble.Place(Owner.Scene).Get<Fly_bubbles>().Start_Action();
        for (var copies = 0; copies < 9; copies++)
        {
            yield return Wait.Seconds(0.8f);
            bubble.Copy().Get<Fly_bubbles>().Start_Action();
        }
    }

    /// <summary>
    /// The parameter gives Mama her walking pose, while _walk moves her across the floor. Darkness
    /// starts 6 seconds in, and the return to the house comes at 8.
    /// </summary>
    private IEnumerator<Wait> Start_walk_Mama()
    {
        MarkAsleep();
        yield return Wait.Seconds(3);
        Log.Info("МАМА ВЫШЛА!!!");
        mamaDgosi.Animator.SetInteger("start_walk", 1);
        _walk.IsOn = true;
        Start_oll_sounds_way(8, 0);
        yield return Wait.Seconds(3);
        dark.Animator.Enabled = true;
        yield return Wait.Seconds(2);
        ReturnToHouse();
    }
}
