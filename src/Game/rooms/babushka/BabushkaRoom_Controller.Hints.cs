namespace SleepyHouse.Rooms;

public sealed partial class BabushkaRoom_Controller
{
    public const float VegetableScale = 0.8f;

    private readonly Interval _idle = new(6);
    private readonly Pulse _pulse = new(VegetableScale, 0.9f, step: 0.005f);
    private readonly HaloBlink _blink = new();

    private bool glush_halo = true;

    /// <summary>From 1 to 6: the door or the carrots behind it, aubergines, tomatoes, open oven, shut oven, timer.</summary>
    public required SceneObject[] halos { get; init; }

    /// <summary>The vegetables and the pie, in the order in which they are pointed at.</summary>
    public required SceneObject[] Mas_ovochi { get; init; }

    /// <summary>1 for each of <see cref="Mas_ovochi"/> that is on its shelf.</summary>
    public int[] Mas_ovochi_int { get; } = new int[Vegetables + 1];

    public bool coin_merc { get; set; } = true;

    public int count_fuul_first_mass { get; private set; }

    private bool LooksOpen => fridgeDoorOpen.Renderer.Alpha == 1;

    public void Start_or_stop_holo(bool stat, int ver)
    {
        if (!stat)
            _blink.Stop();
        else if (ver is 1 or 4 or 5 or 6 || (ver is 2 or 3 && LooksOpen))
            _blink.Start(halos[ver - 1]);
    }

    public void IF_FULL_Mas_dress() =>
        count_fuul_first_mass = Mas_ovochi.All(item => item.Name == "dact") ? count_fuul_first_mass + Mas_ovochi.Length : 0;

    private void StepHints()
    {
        if (_idle.Elapsed())
            If_inactivity();
        if (glush_halo)
            _blink.Step();
        if (coin_merc)
            _pulse.Step();
    }

    private void If_inactivity()
    {
        if (!LooksOpen && !IsFridgeFull)
            Start_or_stop_holo(true, 1);

        _pulse.Target = Mas_ovochi[Array.IndexOf(Mas_ovochi_int, 0)];
        _pulse.Bounds = _pulse.Target == pirog ? (1, 1.1f) : (VegetableScale, 0.9f);
        _pulse.IsOn |= LooksOpen;

        // The timer takes no tap while the oven is off, so the hint stays on the oven until then.
        if (!pirog.Active && IsFridgeFull)
            Start_or_stop_holo(true, on_duhovka ? 5 : 6);
        coin_merc = true;
    }
}
