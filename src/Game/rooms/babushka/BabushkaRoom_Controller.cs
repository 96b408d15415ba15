/*
 * Turns each frame's tap into a step of the kitchen task and ends the room when the oven time is
 * accepted. Tap routes by object name and by count_Actions_With_Duhovka, which goes from 0 (oven
 * off) through 1 (oven on) and 2 (timer open) to 3 (time accepted). The timer half of the class
 * raises exit_bab, which OnUpdate turns into the bedtime routine. Vegetables are counted through
 * the public count_Added_veg, and the timer opens only when the fridge is full.
 */
namespace SleepyHouse.Rooms;

/// <summary>Granny goes to bed once the vegetables are in the fridge, the pie is baking and the timer is set.</summary>
public sealed partial class BabushkaRoom_Controller()
    : RoomController<BabushkaRoom_Controller>("Babushka", StartScreen_Controller.Enum_Stat_Scen.BABUSHKA)
{
    /// <summary>
    /// count_Added_veg has to land exactly on this number, because IsFridgeFull tests for equality:
    /// 7 and 9 both count as not full.
    /// </summary>
    private const int Vegetables = 8;

    private readonly WalkOff _walk = new(3, 10);

    private bool status_door_open_or_close = true;
    private bool status_Door_AvtoClose = true;
    private bool on_duhovka = true;
    private bool exit_bab;
    private int count_Actions_With_Duhovka;
    private int wrong;

    public required SceneObject doorAnim { get; init; }
    public required SceneObject fridgeDoorOpen { get; init; }
    public required SceneObject fridgeDoorClose { get; init; }
    public required SceneObject[] fridgePolka { get; init; }
    public required SceneObject duhowkaContaner { get; init; }
    public required SceneObject babushka { get; init; }
    public required SceneObject dark { get; init; }
    public required SceneObject pirog { get; init; }

    public int count_Added_veg { get; set; }

    private bool IsFridgeFull => count_Added_veg == Vegetables;

    public void Anim_Right() => React(1);

    public void Anim_Wrong()
    {
        React(2);
        // The old count is tested, so she speaks on mistakes 1, 5, 9 and so on, when it is 0, 4 or
        // 8.
        if (wrong++ % 4 == 0)
            Start_oll_sounds_way(3, 0);
    }

    /// <summary>Once the fridge is full, asks for the timer (1) or for the oven (2).</summary>
    public void Sound_Play_Set_timer(int version)
    {
        if (IsFridgeFull && version == 1)
            Start_oll_sounds_way(7, 0);
        else if (IsFridgeFull && version == 2 && on_duhovka)
            Start_oll_sounds_way(5, 0);
    }

    protected override void OnStart()
    {
        Start_oll_sounds_way(1, 1);
        _idle.Restart();
    }

    protected override void OnUpdate()
    {
        if (Tapped() is { } name)
            Tap(name);
        if (status_AVTO_TIME)
            Time_Avto();
        if (IsFridgeFull && status_Door_AvtoClose)
            Avto_Close_D();
        if (exit_bab)
        {
            // Lowered first, so that one accepted time starts one bedtime routine and not another
            // on the next frame.
            exit_bab = false;
            StartRoutine(Exit_babulya());
        }

        _walk.Step(babushka);
        StepHints();
    }

    protected override void Narrate(int line)
    {
        // A true status_door_open_or_close means shut, and a true on_duhovka means the oven is
        // still off, so a reminder is dropped when the child has already done what it asks.
        if ((line == 2 && !status_door_open_or_close) || (line == 6 && !on_duhovka))
            return;
        base.Narrate(line);
        if (line == 1)
            Start_oll_sounds_way(2, 8);
        else if (line == 5)
            Start_oll_sounds_way(6, RestOfLine);
    }

    private void Tap(string name)
    {
        _blink.Stop();
        coin_merc = false;
        // The names tell which door is on show: touching fridgeDoorClose, the shut one, opens it.
        if (name is "fridgeDoorClose" or "fridgeDoorOpen")
            SwingDoor(open: name == "fridgeDoorClose");
        else if (name == "duhowkaDoorCont" && count_Actions_With_Duhovka == 0)
            SwitchOvenOn();
        else if (name == "timer" && count_Actions_With_Duhovka == 1 && IsFridgeFull)
            OpenTimer();
        else if (count_Actions_With_Duhovka == 2)
            TapTimer(name);
    }

    private void SwingDoor(bool open)
    {
        Effects.Play(open ? "gb_open_fridge" : "gb_close_fridge");
        status_door_open_or_close = !open;
        doorAnim.Animator.SetInteger("status_door", open ? 1 : 2);
        fridgeDoorOpen.Collider.Enabled = open;
        fridgeDoorClose.Collider.Enabled = !open;
        foreach (var shelf in fridgePolka)
            shelf.Collider.Enabled = open;
    }

    private void Avto_Close_D()
    {
        // Runs once: the flag drops here, and both door colliders go off below so that a tap can't
        // reopen the full fridge.
        status_Door_AvtoClose = false;
        Anim_Right();
        doorAnim.Animator.SetInteger("status_door", 2);
        fridgeDoorOpen.Collider.Enabled = fridgeDoorClose.Collider.Enabled = false;
        if (pirog.Active)
            Start_oll_sounds_way(4, 0);
        else
            Sound_Play_Set_timer(on_duhovka ? 2 : 1);
    }

    private void SwitchOvenOn()
    {
        Effects.Play("gb_turn_on_oven");
        Log.Info("попал на кнопку 5555");
        duhowkaContaner.Animator.Enabled = true;
        count_Actions_With_Duhovka = 1;
        Anim_Right();
        on_duhovka = false;
        Sound_Play_Set_timer(1);
    }

    private void React(int action)
    {
        babushka.Animator.SetInteger("bab_action", action);
        CallAfter(0.1f, Enabled_Anim_Em);
    }

    private void Enabled_Anim_Em() => babushka.Animator.SetInteger("bab_action", 0);

    private IEnumerator<Wait> Exit_babulya()
    {
        MarkAsleep();
        Effects.Play("gb_clap");
        babushka.Animator.Play(Poses.Clap.Name);
        // Outlasts the 0.1-second reset that AcceptTime's cheer has pending, which would otherwise
        // knock the walk's 3 back to 0.
        yield return Wait.Seconds(3);
        Start_oll_sounds_way(8, 0);
        _walk.IsOn = true;
        babushka.Animator.SetInteger("bab_action", 3);
        yield return Wait.Seconds(1.5f);
        dark.Animator.Enabled = true;
        yield return Wait.Seconds(3);
        ReturnToHouse();
    }
}
