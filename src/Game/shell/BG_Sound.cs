using TAVI;

namespace SleepyHouse.Shell;

/// <summary>Keeps the background music going.</summary>
public static class BG_Sound
{
    public const string music = "bgraund_fx";

    /// <summary>Starts the music unless it is playing.</summary>
    public static void SetDefault() => AudioControllerBase.PlayMusic(music, 1, true);

    public static void StopDefault() => AudioController.StopSound(music, StreamGroup.MUSIC);

    /// <summary>Brings the music back under the curtain of the next scene change.</summary>
    public static void ResetOnSwitchScene() => SceneLoaderBase.OnScreenObscured += OnScreenObscured;

    private static void OnScreenObscured()
    {
        SceneLoaderBase.OnScreenObscured -= OnScreenObscured;
        CoroutineHandler.Start(RestartWhenAllowed());
    }

    // The audio service refuses new sounds from the moment the curtain is down until the load is half done.
    private static IEnumerator<Wait> RestartWhenAllowed()
    {
        while (!AudioControllerBase.IsValidPlay())
            yield return Wait.NextFrame;
        SetDefault();
    }
}
