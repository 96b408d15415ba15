namespace Assets.All_Scripts.mobu_nub;

/// <summary>What Mobu's room remembers while the child is in its mini-game.</summary>
public sealed class MobuRoom_status_scene
{
    private static readonly PerRun<MobuRoom_status_scene> _instance = new(() => new());

    /// <summary>The photo album has been completed.</summary>
    public bool status_Level;

    public static MobuRoom_status_scene Inst => _instance.Value;
}
