namespace TAVI.Audio;

/// <summary>The clip lookup under the name that older callers know.</summary>
public static class LanguageAudio
{
    public static AudioClip? GetSoundByName(string name, bool multilanguage) => LocalizationManager.GetSound(name);
}
