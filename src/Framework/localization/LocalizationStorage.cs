using static TAVI.Languages;

namespace TAVI;

/// <summary>Holds the clips of one language and those common to all. A subclass decides where they come from.</summary>
public abstract class LocalizationStorage
{
    private static readonly PerRun<SafeEvent<Action<Language>>> _languageLoaded = new(() => new());

    protected internal readonly Dictionary<string, AudioClip> language_sounds = [];
    protected internal readonly Dictionary<string, AudioClip> nonlanguage_sounds = [];

    protected Language loaded_lang { get; private set; }

    internal static ref SafeEvent<Action<Language>> OnLanguageLoaded => ref _languageLoaded.Value;

    /// <summary>Detects the language and loads it.</summary>
    public abstract void InitLanguage();

    public abstract void InitLanguage(Language required_lang);

    public virtual Language GetLoadedLang() => loaded_lang == Language.None ? DetectLanguage(false) : loaded_lang;

    public virtual bool IsLanguageReady() => loaded_lang != Language.None;

    public virtual bool TryGetSoundLang(string name, out AudioClip? clip) =>
        language_sounds.TryGetValue(name.ToLowerInvariant(), out clip);

    /// <summary>A product with no common clips at all answers true without a clip, and so stays quiet about it.</summary>
    public virtual bool TryGetSoundNonLang(string name, out AudioClip? clip) =>
        nonlanguage_sounds.TryGetValue(name.ToLowerInvariant(), out clip) || nonlanguage_sounds.Count == 0;

    public void AddSound(AudioClip clip, Dictionary<string, AudioClip> map)
    {
        try
        {
            map.Add(clip.Name.ToLowerInvariant(), clip);
        }
        catch (ArgumentException duplicate)
        {
            Utils.LogException(duplicate, $"{LocalizationManager.log_prefix}Can't add sound [{clip.Name}]");
        }
    }

    protected void SetReadyLanguage(Language lang, bool save)
    {
        loaded_lang = lang;
        LocalizationManager.InitLanguageText(lang);
        if (save)
            SaveSetting(lang);
        OnLanguageLoaded.Invoke(lang);
    }
}
