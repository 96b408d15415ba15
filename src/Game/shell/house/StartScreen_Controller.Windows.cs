namespace SleepyHouse.Shell;

/// <summary>Runs the main menu.</summary>
public sealed partial class StartScreen_Controller : Component
{
    /// <summary>Each room's slot in <see cref="Status_Start_Scene.status_Scenes_all"/>.</summary>
    public enum Enum_Stat_Scen
    {
        ZODERE,
        MOBU,
        ZIZE,
        PAPALEO,
        MAMADGOSI,
        BABUSHKA,
        DEDUSHKA,
        LOUI,
        MERI,
        UNKLE,
    }
}
