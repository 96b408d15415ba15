namespace Assets.All_Scripts.mobu_nub;

/// <summary>How far this cycle of the house has come. Like all progress, it is kept for one run only.</summary>
public sealed class Status_Start_Scene
{
    private static readonly PerRun<Status_Start_Scene> _instance = new(() => new());

    /// <summary>True for each room that is still to be played, by <c>StartScreen_Controller.Enum_Stat_Scen</c>.</summary>
    public readonly bool[] status_Scenes_all = [.. Enumerable.Repeat(true, 10)];

    /// <summary>The child has left the title for the house.</summary>
    public bool status_Level;

    public static Status_Start_Scene Inst => _instance.Value;

    public void Clear_data() => Array.Fill(status_Scenes_all, true);
}
