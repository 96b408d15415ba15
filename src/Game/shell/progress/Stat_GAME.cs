namespace Assets.All_Scripts.mobu_nub;

/// <summary>Progress that outlasts a cycle of the house.</summary>
public sealed class Stat_GAME
{
    private static readonly PerRun<Stat_GAME> _instance = new(() => new());

    /// <summary>The main menu's hint hand may still be shown.</summary>
    public bool show_hand = true;

    public static Stat_GAME Inst => _instance.Value;
}
