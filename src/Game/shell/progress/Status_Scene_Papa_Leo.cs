namespace Assets.All_Scripts.mobu_nub;

/// <summary>What Papa Leo's room remembers while the child is in its mini-game.</summary>
public sealed class Status_Scene_Papa_Leo
{
    private static readonly PerRun<Status_Scene_Papa_Leo> _instance = new(() => new());

    /// <summary>The dot pictures have been completed.</summary>
    public bool status_Level;

    public static Status_Scene_Papa_Leo Inst => _instance.Value;
}
