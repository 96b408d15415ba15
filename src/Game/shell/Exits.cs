namespace SleepyHouse.Shell;

/// <summary>How the game's scenes are left.</summary>
public static class Exits
{
    /// <summary>
    /// Changes scene with the usual fade, unless a change is under way: an ending's timer may run out
    /// just after the back button was tapped, and that is no error.
    /// </summary>
    public static void LeaveFor(Scenes scene)
    {
        if (!SceneLoaderBase.IsLoadingLevel())
            SceneLoader.SwitchToScene(scene, -1);
    }
}
