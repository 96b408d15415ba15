namespace TAVI;

public abstract partial class AudioControllerBase
{
    /// <summary>Lets a tester silence the music for this run only.</summary>
    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    public static void AddMuteMusicToHiddenMenu(AnchoredRect parent)
    {
        var music = GetGroup(AudioGroupSettings.MUSIC);
        CanvasConstructor.AddToggle(parent, "Enable Music", !music.IsMuted(), (_, enabled) => music.Mute(!enabled, false));
    }
}
