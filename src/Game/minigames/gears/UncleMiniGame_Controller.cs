namespace SleepyHouse.MiniGames;

/// <summary>The gear game's hints: the next open slot pulses, and the slot of the gear in hand blinks.</summary>
public sealed class UncleMiniGame_Controller : Published<UncleMiniGame_Controller>
{
    private readonly Interval _idle = new(6);
    private readonly Pulse _pulse = new(1, 1.1f, step: 0.007f);
    private readonly HaloBlink _blink = new();

    /// <summary>The slots in the order they are hinted at. A filled one is replaced by the indicator.</summary>
    public required SceneObject[] Mas_Objects_for_skale { get; init; }

    /// <summary>The slots' halos, by <see cref="Gear.HaloNumber"/> from 1.</summary>
    public required IReadOnlyList<SceneObject> Halos { get; init; }

    /// <summary>The pulse may run.</summary>
    public bool coin_merc { get => _pulse.IsOn; set => _pulse.IsOn = value; }

    public void Start_Merc_Hallo(int version)
    {
        if (Halos.ElementAtOrDefault(version - 1) is { } halo)
            _blink.Start(halo);
    }

    public void Stop_Merc_Hallo() => _blink.Stop();

    protected override void OnStart()
    {
        // All gears are back on the bench, however far an earlier visit came.
        Array.Clear(Status_ADDED_Gears.Inst.mas_added);
        Effects.Loop(UncleRoom_Controller.BrokenLoop);
    }

    protected override void OnUpdate()
    {
        if (_idle.Elapsed())
            AimPulse();
        _pulse.Step();
        _blink.Step();
    }

    private void AimPulse()
    {
        if (Array.Find(Mas_Objects_for_skale, slot => slot.Name != "indikator") is { } open)
        {
            _pulse.Target = open;
            Log.Info("ИМя обекта  - " + open);
        }

        coin_merc = true;
    }
}
