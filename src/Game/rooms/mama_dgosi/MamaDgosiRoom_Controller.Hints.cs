namespace SleepyHouse.Rooms;

// What tells the child the next thing to do: the pulse, the halos and the narrator.
public sealed partial class MamaDgosiRoom_Controller
{
    private readonly Interval _idle = new(5);
    private readonly Interval _reminder = new(15);
    private readonly Pulse _pulse = new(1, 1.1f, step: 0.008f);
    private readonly HaloBlink _blink = new();

    private bool merc = true;
    private bool coin_merc = true;
    private bool Last_hole;

    /// <summary>What pulses, in turn: trousers, skirt, second sock, first sock, T-shirt, and the two pegs.</summary>
    public required SceneObject[] All_clothing { get; init; }

    /// <summary>Stands in <see cref="All_clothing"/> for what is done.</summary>
    public required SceneObject nasok2Stiralka { get; init; }

    /// <summary>The loose pegs, each shown until it is on the line.</summary>
    public required SceneObject presOn1 { get; init; }

    public required SceneObject presOn2 { get; init; }

    /// <summary>Round the drum.</summary>
    public required SceneObject halo_2 { get; init; }

    /// <summary>Round the open door.</summary>
    public required SceneObject halo_3 { get; init; }

    private bool BothPegsHang => !presOn1.Active && !presOn2.Active;

    public void MarkDone(int slot) => All_clothing[slot] = nasok2Stiralka;

    /// <summary>With both pegs on the line, the hint moves on to what is left in the drum.</summary>
    public void ON_Merc_halo_in_stiralka()
    {
        var clothesLeft = CleanClothes.Any(garment => garment.Active);
        Log.Info($"1 --- {presOn1.Active}");
        Log.Info($"2 --- {presOn2.Active}");
        Log.Info($"3 --- {clothesLeft}");
        if (!BothPegsHang || !clothesLeft)
            return;
        Log.Info(" --- ЗАШЕЛ В ОТРЕССССССССССССССССССССС");
        Last_hole = true;
        _blink.Halo = halo_2;
    }

    public override IEnumerator<Wait> Start_oll_sounds(int nom_call_soun, float time)
    {
        if (nom_call_soun == 4)
        {
            yield return Wait.Seconds(0.5f);
            Effects.Play("close_door");
        }

        yield return Wait.Seconds(time);
        if (IsAlreadyDone(nom_call_soun))
            yield break;
        Narrate(nom_call_soun);
        if (nom_call_soun != 6)
            yield break;

        Start_oll_sounds_way(7, 10);
        yield return Wait.Seconds(10);
        coin_merc = true;
        ON_Merc_halo_in_stiralka();
    }

    /// <summary>The child has been quicker than the line that asks for it.</summary>
    private bool IsAlreadyDone(int line) => line switch
    {
        3 => count_Added_objects > Garments,
        4 => !status_Button,
        7 => BothPegsHang,
        _ => false,
    };

    private void ResetHints()
    {
        _pulse.IsOn = false;
        _idle.Restart();
        halo_2.Hide();
        halo_3.Hide();
        _reminder.Restart();
    }

    private void SleepOwl_On()
    {
        if (!_reminder.Elapsed())
            return;
        if (count_Added_objects < Garments)
            Start_oll_sounds_way(2, 0);
        else if (count_Added_objects == Garments && !close_stiralka_sound)
            Start_oll_sounds_way(3, 0);
    }

    private void If_inactivity()
    {
        if (!_idle.Elapsed())
            return;
        _pulse.IsOn = true;
        if (Array.Find(All_clothing, item => item != nasok2Stiralka) is not { } next)
            return;
        _pulse.Target = next;
        _blink.Halo = halo_3;
        if (next == presOn1 || next == presOn2)
            _pulse.Bounds = (Drag_preshepkaS.Scale, 1);
    }

    private void StepHint()
    {
        if (!_pulse.IsOn)
            return;
        _blink.IsOn = (!coin_merc && merc) || Last_hole;
        _blink.Step();
        if (coin_merc && _pulse.Target is { Active: true })
            _pulse.Step();
    }
}
