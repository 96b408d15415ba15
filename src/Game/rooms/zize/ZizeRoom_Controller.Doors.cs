namespace SleepyHouse.Rooms;

/// <summary>The three cupboards: the coins are in the first and the boot is in the third. Each shuts by itself.</summary>
public sealed partial class ZizeRoom_Controller
{
    private const int BootDoor = 3;

    private readonly Routine?[] _closings = new Routine?[3];

    private bool door_left_up = true;

    /// <summary>"door1" to "door3".</summary>
    public required SceneObject[] Doors { get; init; }

    public required SceneObject coinContaner { get; init; }

    /// <summary>The boot.</summary>
    public required SceneObject kostyum2 { get; init; }

    /// <summary>The halo of the coins' door.</summary>
    public required SceneObject halo1 { get; init; }

    /// <summary>The halo of the boot's door.</summary>
    public required SceneObject halo3 { get; init; }

    /// <summary>False while the boot is in the child's hand, which keeps its door open.</summary>
    public bool status_opened_dor { get; set; } = true;

    /// <summary>False once the boot is worn.</summary>
    public bool door_right_down { get; set; } = true;

    private void SpillCoins()
    {
        OpenDoor(1, "J_door", "j_coins");
        coinContaner.Animator.Enabled = true;
        CallAfter(1.5f, Animation_Coin_Off);
        door_left_up = false;
        Start_oll_sounds_way(3, 0);
        coin_merc = true;
    }

    private void Animation_Coin_Off()
    {
        coinContaner.Animator.Enabled = false;
        foreach (var coin in coinContaner.Children)
            coin.Collider.Enabled = true;
    }

    private void UncoverBoot()
    {
        Log.Info($"Статус1  = {status_opened_dor}");
        OpenDoor(BootDoor, "J_door");
        kostyum2.Collider.Enabled = true;
    }

    private void OpenDoor(int number, params string[] sounds)
    {
        Effects.PlayInTurn(sounds);
        var animator = Doors[number - 1].Animator;
        animator.Enabled = true;
        animator.Play($"door{number}Anim");

        // Only the last tap counts, or the door would slam once for each.
        StopRoutine(_closings[number - 1]);
        _closings[number - 1] = StartRoutine(CloseDors(number));
    }

    private IEnumerator<Wait> CloseDors(int nom_door)
    {
        var hidesBoot = nom_door == BootDoor;
        do
        {
            yield return Wait.Seconds(5);
            if (hidesBoot)
                Log.Info($"Статус2  = {status_opened_dor}");
        }
        while (hidesBoot && !status_opened_dor);

        Doors[nom_door - 1].Animator.Play($"door{nom_door}AnimClose");
        Effects.Play("J_door");
        if (!hidesBoot)
            yield break;
        kostyum2.Collider.Enabled = false;
        yield return Wait.Seconds(1);
        _blink.IsOn |= kostyum2.Active;
    }
}
