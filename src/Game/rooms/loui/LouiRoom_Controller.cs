/*
 * Runs the cabin in one of two phases, chosen in OnStart from LouiRoom_Status_Scene. In the first,
 * the window can be tapped and leads to the mini-game. In the second, WakeCrickets brings out the
 * crickets, and Tap sends each touched name to a door, a toy or PutToSleep. The set of sleeping
 * crickets is the measure of progress: once it holds them all, Sllep_Loui ends the level.
 */
namespace SleepyHouse.Rooms;

/// <summary>Loui is kept awake first by the jellyfish outside his window, and then by six crickets in his cabin.</summary>
public sealed class LouiRoom_Controller()
    : RoomController<LouiRoom_Controller>("Loui", StartScreen_Controller.Enum_Stat_Scen.LOUI)
{
    /// <summary>
    /// These three numbers index sverchok, and LouiScene uses them to decide which crickets start
    /// out of reach. They must stay in step with its list of places.
    /// </summary>
    public const int BehindBlock = 1;
    public const int BehindPaperBoat = 2;
    public const int InCupboard = 3;

    private readonly Interval _idle = new(8);
    private readonly HaloBlink _blink = new();
    /// <summary>
    /// Only PutToSleep adds to this set, and Move reads it so that a sleeping cricket does not
    /// become tappable again.
    /// </summary>
    private readonly HashSet<SceneObject> _asleep = [];

    /// <summary>
    /// Read once in OnStart, so clearing status_Level in Exit_Level does not change the phase of a
    /// room that is running.
    /// </summary>
    private bool status_SceneTwo;

    public required SceneObject window { get; init; }
    public required SceneObject kraken { get; init; }
    public required SceneObject Loui { get; init; }
    public required SceneObject LouiInBed { get; init; }
    public required SceneObject decor3 { get; init; }
    public required SceneObject halo_1 { get; init; }
    public required SceneObject tumbaDoor { get; init; }
    public required SceneObject tumbaDoor1 { get; init; }

    /// <summary>The six crickets.</summary>
    public required SceneObject[] sverchok { get; init; }

    /// <summary>The objects "toy1" to "toy4".</summary>
    public required SceneObject[] toys { get; init; }

    private int count_Click_Sver => _asleep.Count;

    public override void Exit_Level()
    {
        LouiRoom_Status_Scene.Inst.status_Level = false;
        base.Exit_Level();
    }

    protected override void OnStart()
    {
        _idle.Restart();
        status_SceneTwo = LouiRoom_Status_Scene.Inst.status_Level;
        if (status_SceneTwo)
        {
            WakeCrickets();
            return;
        }

        window.Collider.Enabled = true;
        Start_oll_sounds_way(1, 1);
    }

    /// <summary>
    /// Taps come first, because Tap restarts the idle timer and stops the halo before either is
    /// looked at in the same frame.
    /// </summary>
    protected override void OnUpdate()
    {
        if (Tapped() is { } name)
            Tap(name);
        if (_idle.Elapsed())
        {
            Log.Info("Зашщел в СЛИИППП");
            if (!status_SceneTwo)
                _blink.Start(halo_1);
        }

        if (_blink.Step() && halo_1.Active)
            Log.Info("Зашщел в СЛИИППП  2212");
    }

    protected override void Narrate(int line)
    {
        base.Narrate(line);
        FollowWithRequest(line, 1, 2, 7);
    }

    private void WakeCrickets()
    {
        AudioControllerBase.PlayMusic("lui_crickets_loop", 1, true);
        Start_oll_sounds_way(12, 1);
        kraken.Hide();
        Loui.Hide();
        LouiInBed.Show();
        // The crickets behind the block, the paper boat and the cupboard door are shown too, but
        // their colliders stay off until Move uncovers them.
        foreach (var cricket in sverchok)
            cricket.Show();
        decor3.Animator.Enabled = true;
        tumbaDoor.Collider.Enabled = tumbaDoor1.Collider.Enabled = true;
    }

    /// <summary>
    /// The names compared here are those LouiScene gives its objects. Toys come last and answer
    /// only in the second phase.
    /// </summary>
    private void Tap(string name)
    {
        _idle.Restart();
        _blink.Stop();
        if (name == "window")
            Exits.LeaveFor(Scenes.LouiMiniGame);
        else if (name == "tumbaDoor")
            Move(tumbaDoor, "lui_open_door");
        else if (name == "tumbaDoor (1)")
            Move(tumbaDoor1, "lui_open_door", sverchok[InCupboard]);
        else if (Array.Find(sverchok, cricket => cricket.Name == name) is { } cricket)
            PutToSleep(cricket);
        else if (status_SceneTwo)
            TapToy(name);
    }

    /// <summary>
    /// The block and the paper boat uncover a cricket. Other toys just play their clip, and a name
    /// that matches no toy does nothing.
    /// </summary>
    private void TapToy(string name)
    {
        if (name == "toy1")
            Move(toys[0], "lui_cube", sverchok[BehindBlock]);
        else if (name == "toy4")
            Move(toys[3], "lui_paper", sverchok[BehindPaperBoat]);
        else
            Array.Find(toys, toy => toy.Name == name)?.Animator.Enabled = true;
    }

    /// <summary>
    /// Switching the animator on starts the clip that LouiScene gave the thing. Without a hidden
    /// cricket, the collider assignment is skipped whole.
    /// </summary>
    private void Move(SceneObject thing, string sound, SceneObject? hiddenCricket = null)
    {
        thing.Animator.Enabled = true;
        // A cricket that sleeps already must not be counted a second time.
        hiddenCricket?.Collider.Enabled = !_asleep.Contains(hiddenCricket);
        Effects.Play(sound);
    }

    private void PutToSleep(SceneObject cricket)
    {
        cricket.Collider.Enabled = false;
        cricket.Animator.SetInteger("status_sver", 1);
        _asleep.Add(cricket);
        Effects.Play("lui_crickets_sleep");
        if (cricket == sverchok[InCupboard])
        {
            tumbaDoor.Animator.SetInteger("status_Close_door", 1);
            tumbaDoor1.Animator.SetInteger("status_Close_door", 1);
            Effects.Play("lui_close_door");
        }

        // Five sleepers out of six do nothing here, and the sixth starts the ending. Its collider
        // is off by then, so a further tap cannot start it twice.
        if (count_Click_Sver == sverchok.Length)
            StartRoutine(Sllep_Loui());
    }

    /// <summary>
    /// The level is marked before the first wait, so the mark does not depend on the routine
    /// reaching its end. Loui falls asleep after 2 seconds, and the house follows 3 seconds later.
    /// </summary>
    private IEnumerator<Wait> Sllep_Loui()
    {
        MarkAsleep();
        yield return Wait.Seconds(2);
        LouiInBed.Animator.SetInteger("sleep", 1);
        decor3.Animator.SetInteger("status_dark", 1);
        Start_oll_sounds_way(13, 0);
        yield return Wait.Seconds(3);
        ReturnToHouse();
    }
}
