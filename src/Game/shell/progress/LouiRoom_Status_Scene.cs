namespace Assets.All_Scripts.mobu_nub;

/// <summary>What Loui's room remembers while the child is in its mini-game.</summary>
public sealed class LouiRoom_Status_Scene
{
    private static readonly PerRun<LouiRoom_Status_Scene> _instance = new(() => new());

    /// <summary>The jellyfish game has been completed.</summary>
    public bool status_Level;

    public static LouiRoom_Status_Scene Inst => _instance.Value;
}
