/*
 * Holds the table that ties each house window to its slot, pane, fire and room. OnWake fills it
 * from the children of House, which must exist by then; LoadLevel uses it to turn a tapped pane
 * into a room. LightWindowsInTurn lights the windows when the menu starts, Light_Off_In_Windows
 * darkens those already played, and Update_Window relights the house for a new cycle.
 */
namespace SleepyHouse.Shell;

// The ten windows: which room lies behind each, and whether it is lit.
public sealed partial class StartScreen_Controller
{
    /// <summary>The parent of the ten windows and their fires.</summary>
    public required SceneObject House;

    /// <summary>
    /// Pane names by slot number, such as 0 for "mobuWindow1_1 (2)", so that an index into
    /// status_Scenes_all leads to the object to tap.
    /// </summary>
    private Dictionary<int, string> levelsDictionary = [];

    /// <summary>In the order in which they light up.</summary>
    private HouseWindow[] _windows = [];

    /// <summary>Each room's slot in <see cref="Status_Start_Scene.status_Scenes_all"/>.</summary>
    public enum Enum_Stat_Scen
    {
        /// <summary>
        /// The values 0 to 9 are indexes into a ten-element array, so inserting or moving a member
        /// changes which room the later slots mean.
        /// </summary>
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

    /// <summary>Darkens the windows of those who are asleep, and calls the fog once everybody is.</summary>
    public void Light_Off_In_Windows()
    {
        foreach (var window in _windows.Where(window => !window.IsStillToPlay))
            window.SetLit(false);
        if (!_windows.Any(window => window.IsStillToPlay))
            CoverWithFog();
    }

    protected override void OnWake()
    {
        // This order is not that of the slots: ZIZE comes first here but has slot 2. Use Slot, not
        // the position, to reach a room's progress.
        _windows =
        [
            Window(Enum_Stat_Scen.ZIZE, "mobuWindow1_1 (0)", "mobuWindow1_2", "fire1", Scenes.ZizeRoom),
            Window(Enum_Stat_Scen.PAPALEO, "mobuWindow1_1 (1)", "mobuWindow1_2", "fire2", Scenes.papaLeoRoom),
            Window(Enum_Stat_Scen.ZODERE, "mobuWindow1_1 (2)", "mobuWindow1_2", "fire3", Scenes.ZodereRoom),
            Window(Enum_Stat_Scen.MOBU, "mobuWindow1_1 (3)", "mobuWindow1_2", "fire4", Scenes.MobuRoom),
            Window(Enum_Stat_Scen.MAMADGOSI, "mobuWindowRound_1", "mobuWindowRound_2", "fire5", Scenes.mamaDgosiRoom),
            Window(Enum_Stat_Scen.DEDUSHKA, "mayakWinUp_1", "mayakWinUp_2", "fire6", Scenes.dedushkaRoom),
            Window(Enum_Stat_Scen.BABUSHKA, "mayakWinDown_1", "mayakWinDown_2", "fire7", Scenes.babushkaRoom),
            Window(Enum_Stat_Scen.UNKLE, "shipWin1_1", "shipWin1_2", "fire8", Scenes.UncleRoom),
            Window(Enum_Stat_Scen.MERI, "shipWin2_1", "shipWin2_2", "fire9", Scenes.MeriRoom),
            Window(Enum_Stat_Scen.LOUI, "shipWin3_1", "shipWin3_2", "fire10", Scenes.LouiRoom),
        ];
        // Each slot may occur once only, as ToDictionary throws on a duplicate key.
        levelsDictionary = _windows.ToDictionary(window => (int)window.Slot, window => window.Pane.Name);
    }

    private HouseWindow Window(Enum_Stat_Scen slot, string pane, string curtains, string fire, Scenes room) =>
        new(slot, House.Child(pane), curtains, House.Child(fire), room);

    private IEnumerator<Wait> LightWindowsInTurn()
    {
        foreach (var window in _windows)
            window.Fire.Renderer.Enabled = true;
        foreach (var window in _windows)
        {
            // Ten waits of 0.2 seconds bring the last window to its turn after about 2 seconds.
            // Each is asked at its own turn, so a room already played is not lit again.
            yield return Wait.Seconds(0.2f);
            if (window.IsStillToPlay)
                window.SetLit(true);
        }
    }

    /// <summary>
    /// Lights the windows without asking, as Update_Scenes calls it just after Clear_data has
    /// marked each room as still to be played.
    /// </summary>
    private void Update_Window()
    {
        foreach (var window in _windows)
            window.SetLit(true);
    }
}
