namespace TAVI;

/// <summary>The start-up routine that installs the packaged clips and loads the player's language.</summary>
public static class InitLocalization
{
    public static void Init()
    {
        AwakeStatic.Done(typeof(InitLocalization));
        LocalizationManager.Initialize(new LocalizationResources());
    }
}
