namespace Assets.All_Scripts.mobu_nub;

/// <summary>What the uncle's room and its gear game remember of each other.</summary>
public sealed class Status_ADDED_Gears
{
    private static readonly PerRun<Status_ADDED_Gears> _instance = new(() => new());

    /// <summary>1 for each gear that is in its place.</summary>
    public readonly int[] mas_added = new int[5];

    /// <summary>The gear game has been completed.</summary>
    public bool status_Level;

    /// <summary>The parrot's task has been done.</summary>
    public bool status_Parrot;

    public static Status_ADDED_Gears Inst => _instance.Value;
}
