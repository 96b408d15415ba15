/*
 * Runs the galley in three stages: dishes into the machine, the timed wash, and the change of
 * clothes. Start_Fly_bubbles begins the wash routine, which at its end unlocks the night clothes.
 * CountPiece then keeps count of what Meri wears, and OnUpdate starts her exit when the count is
 * full. Alongside this, two timers that a press restarts give a spoken reminder and a pulsing
 * hint, both chosen from the stage flags.
 */
namespace SleepyHouse.Rooms;

/// <summary>The dishes go into the machine, bubbles rise while it runs, and Meri changes into her night clothes.</summary>
public sealed class MeriRoom_Controller()
    : RoomController<MeriRoom_Controller>("Meri", StartScreen_Controller.Enum_Stat_Scen.MERI)
{
    public const float CapScale = 0.8675736f;
    public const float GownScale = 0.4478032f;

    private const string Mood = "status_mery";
    private const int Bubbles = 6;

    private readonly Interval _idle = new(4);
    private readonly Interval _reminder = new(15);
    private readonly Pulse _pulse = new(1, 1.1f, step: 0.008f);
    private readonly HaloBlink _blink = new();
    private readonly WalkOff _walk = new(speed: -3, bound: 10);

    /// <summary>
    /// True from the end of the wash until Meri is fully dressed. It goes together with the
    /// colliders of the night clothes, so change it only through AllowChanging.
    /// </summary>
    private bool mojno_periodet;
    /// <summary>
    /// True until the machine starts. While it holds, the spoken reminder is the one for the
    /// dishes.
    /// </summary>
    private bool flag_pomito_posuda = true;
    private int count_fuul_first_mass;
    private bool quest_2;

    public required Template bubble { get; init; }
    public required SceneObject mashineContaner { get; init; }
    public required SceneObject meriFigure { get; init; }
    public required SceneObject dark { get; init; }

    /// <summary>Numbered from 1: the machine, the dress, the second boot, the first boot, the hat.</summary>
    public required SceneObject[] halos { get; init; }

    /// <summary>What pulses, unseen, when nothing is left to do.</summary>
    public required SceneObject test { get; init; }

    /// <summary>The dishes. The machine overwrites each that it takes with a stain.</summary>
    public required SceneObject[] Mas_posuda { get; init; }

    /// <summary>The night clothes: cap, gown, second slipper, first slipper.</summary>
    public required SceneObject[] Mas_dress { get; init; }

    /// <summary>1 for each piece of <see cref="Mas_dress"/> that Meri wears.</summary>
    public int[] Mas_added_elem { get; } = new int[5];

    public int count_Added_dress { get; private set; }
    public bool status_bubble_Visible { get; private set; } = true;

    /// <summary>The pulse may run.</summary>
    public bool coin_merc { get; set; } = true;

    /// <summary>
    /// Checks the dishes, whatever its name says: the count becomes 11 when all eleven entries are
    /// stains, and 0 while even one dish is left. Start_bub_time compares it with the array's
    /// length after the wash.
    /// </summary>
    public void IF_FULL_Mas_dress() => count_fuul_first_mass = Mas_posuda.Any(IsDirty) ? 0 : Mas_posuda.Length;

    /// <summary>
    /// Stops the pulse and the dish reminder before the wash. With both stage flags now false,
    /// SleepOwl_On stays silent until the clothes are unlocked.
    /// </summary>
    public void Start_Fly_bubbles()
    {
        coin_merc = false;
        flag_pomito_posuda = false;
        Cheer();
        StartRoutine(Start_bub_time());
    }

    /// <summary>
    /// A number outside the array is ignored: 1 picks halos[0], while 0 or 6 finds nothing and
    /// starts no blink. When stopping, the number is not looked at.
    /// </summary>
    public void Start_or_stop_holo(bool stat, int ver)
    {
        if (!stat)
            _blink.Stop();
        else if (halos.ElementAtOrDefault(ver - 1) is { } halo)
            _blink.Start(halo);
    }

    /// <summary>A piece of night clothes was put on, or taken off again.</summary>
    public void CountPiece(int slot, bool isPutOn)
    {
        count_Added_dress += isPutOn ? 1 : -1;
        Mas_added_elem[slot] = isPutOn ? 1 : 0;

        // A hint that began during a slow drag would shrink the pirate's dress to the gown's scale.
        _pulse.IsOn = false;
    }

    protected override void OnStart()
    {
        Start_oll_sounds_way(1, 1);
        _reminder.Restart();
    }

    protected override void OnUpdate()
    {
        // The extra increment takes the count from 4 to 5, so the test fails on the next update
        // and Exit_Mery starts once. Locking the clothes also silences the reminder, which would
        // otherwise talk over the good night.
        if (count_Added_dress == Mas_dress.Length)
        {
            count_Added_dress++;
            AllowChanging(false);
            StartRoutine(Exit_Mery());
        }

        _walk.Step(meriFigure);
        if (Pointer.Pressed)
        {
            _reminder.Restart();
            _idle.Restart();
            _pulse.IsOn = false;
        }

        if (_reminder.Elapsed())
            SleepOwl_On();
        if (_idle.Elapsed())
            If_inactivity();
        if (coin_merc)
            _pulse.Step();
        _blink.Step();
    }

    protected override void Narrate(int line)
    {
        // Asking for the clothes once she wears them would cut off the good night.
        if (line == 4 && !mojno_periodet)
            return;
        base.Narrate(line);
        if (line is 1 or 3)
            Start_oll_sounds_way(line + 1, RestOfLine);
    }

    private static bool IsDirty(SceneObject dish) => dish.Name != Drag_Posuda.Stain;

    private void SleepOwl_On()
    {
        if (flag_pomito_posuda)
            Start_oll_sounds_way(2, 0);
        else if (mojno_periodet)
            Start_oll_sounds_way(4, 0);
    }

    /// <summary>
    /// A dirty dish is the first choice of target. Once quest_2 is set the clothes replace it, and
    /// if neither applies the previous target stays. Setting coin_merc also lifts the stop that
    /// Start_Fly_bubbles put on the pulse.
    /// </summary>
    private void If_inactivity()
    {
        if (Array.Find(Mas_posuda, IsDirty) is { } dish)
        {
            _pulse.Target = dish;
            Log.Info($"ИМя обекта  - {dish}");
        }

        if (quest_2)
            AimAtClothes();
        _pulse.IsOn = coin_merc = true;
    }

    private void AimAtClothes()
    {
        // Mas_added_elem has five entries for four pieces, so the search is limited to the first
        // four. Without the limit the spare zero would be found once all are worn, and
        // Mas_dress[4] would be out of range.
        var slot = Array.IndexOf(Mas_added_elem, 0, 0, Mas_dress.Length);
        _pulse.Target = slot < 0 ? test : Mas_dress[slot];
        if (slot < 0)
            return;
        Log.Info($"Состояние елимента 0 - {Mas_added_elem[slot]}");
        // Each range starts at the scale the piece has at rest, so the pulse grows from its normal
        // size. The gown, for example, goes from about 0.448 to 0.5, where the default 1 to 1.1
        // would more than double it.
        _pulse.Bounds = Mas_dress[slot].Name switch
        {
            "sleepShapka" => (CapScale, 1),
            "sleepDress" => (GownScale, 0.5f),
            "sleepSapog2" => (1, 1.2f),
            _ => (1, 1.1f),
        };
    }

    private void AllowChanging(bool allowed)
    {
        mojno_periodet = allowed;
        foreach (var piece in Mas_dress)
            piece.Collider.Enabled = allowed;
    }

    /// <summary>
    /// The mood goes back to 0 after half a second, so a later cheer is again a change of value.
    /// The clip itself returns to Idle through its own Then.
    /// </summary>
    private void Cheer()
    {
        meriFigure.Animator.SetInteger(Mood, 2);
        CallAfter(0.5f, Off_Anim_Mery);
    }

    private void Off_Anim_Mery() => meriFigure.Animator.SetInteger(Mood, 0);

    /// <summary>
    /// Six bubbles start 0.8 seconds apart, the last at 4.8. They are removed at about 19.8
    /// seconds, and a second later the machine finishes and the clothes unlock, just as FinishWash
    /// begins to draw the curtains aside.
    /// </summary>
    private IEnumerator<Wait> Start_bub_time()
    {
        var bubbles = new List<Fly_bub>();
        while (bubbles.Count < Bubbles)
        {
            yield return Wait.Seconds(0.8f);
            bubbles.Add(bubble.Copy().Get<Fly_bub>());
            bubbles[^1].Start_Action();
        }

        yield return Wait.Seconds(15);
        status_bubble_Visible = false;
        Effects.Stop("tm_loop");
        Effects.Play("tm_dishes_fly");
        foreach (var rising in bubbles)
            rising.Delete_Object();

        yield return Wait.Seconds(1);
        mashineContaner.Animator.SetInteger("mash_fin", 1);
        AllowChanging(true);
        _reminder.Restart();
        Start_oll_sounds_way(3, 0);
        Log.Info($"  Статус переменной  + {count_fuul_first_mass}");
        quest_2 = count_fuul_first_mass == Mas_posuda.Length;
        if (quest_2)
            Log.Info("Зашел на устаааааа");
    }

    /// <summary>
    /// Cheer resets the mood to 0 after half a second, so the walk's mood 3 must come later than
    /// that or it would be overwritten. She starts walking at 2 seconds, the dark begins at 4 and
    /// the house returns at 7.
    /// </summary>
    private IEnumerator<Wait> Exit_Mery()
    {
        MarkAsleep();
        Effects.Play("tm_happy");
        Cheer();
        Start_oll_sounds_way(5, 0);
        yield return Wait.Seconds(2);
        meriFigure.Animator.SetInteger(Mood, 3);
        _walk.IsOn = true;
        yield return Wait.Seconds(2);
        dark.Animator.Enabled = true;
        yield return Wait.Seconds(3);
        ReturnToHouse();
    }
}
