namespace Assets.All_Scripts.mobu_nub;

/// <summary>What the grandfather's room remembers while the child is in its mini-games.</summary>
public sealed class DedushkaRoom_StatusScene
{
    private static readonly PerRun<DedushkaRoom_StatusScene> _instance = new(() => new());

    /// <summary>0 on the first visit, 1 back from the night sky, 2 back from the paint game.</summary>
    public int status_Level;

    public static DedushkaRoom_StatusScene Inst => _instance.Value;
}
