/*
 * Gives the rest of the program one static entry to the clips, which the installed
 * LocalizationStorage holds, and to the current text table. Initialize must come first; until then
 * lookups and changes log an error and do nothing more. A language change goes to the storage,
 * which swaps its clips and calls back into InitLanguageText. That starts a LoadableLangText,
 * whose result passes AcceptIfStillWanted and, if still wanted, replaces the table in
 * ResultLoadTextHandler.
 */
using static TAVI.Languages;

namespace TAVI;

/// <summary>Finds the clips and texts of the loaded language by name.</summary>
public static class LocalizationManager
{
    public const string log_prefix = "LocalizationManager: ";

    private const string earlyTryMessage =
        "Resources are still being analyzed. Everything should be ready during the transition from the initialization scene.";

    private static readonly PerRun<LocalizationStorage?> _storage = new();
    private static readonly PerRun<LocalizationText?> _text = new();
    private static readonly PerRun<Language> _wantedTextLanguage = new();

    public static event Action<Language> OnLanguageLoaded
    {
        add => LocalizationStorage.OnLanguageLoaded += value;
        remove => LocalizationStorage.OnLanguageLoaded -= value;
    }

    public static Language loaded_text_lang => localization_text?.loaded_lang ?? Language.None;

    private static ref LocalizationStorage? storage => ref _storage.Value;
    private static ref LocalizationText? localization_text => ref _text.Value;
    private static TextFormat Format => TAVISettings.settings.locale_text_format;

    /// <summary>Installs the clip storage and loads <paramref name="target"/>, or the detected language for None.</summary>
    public static void Initialize(LocalizationStorage storage_handler, Language target = Language.None)
    {
        // Must be set before InitLanguage runs, because that call raises OnLanguageLoaded, and
        // listeners that then ask for the language, a clip or a text come back to this field.
        storage = storage_handler;
        if (target == Language.None)
            storage_handler.InitLanguage();
        else
            storage_handler.InitLanguage(target);
    }

    public static void SetLanguage(Language lang)
    {
        if (storage is null)
            LogEarly($"set the language [{lang}]");
        else
            storage.InitLanguage(lang);
    }

    /// <summary>
    /// Before a storage is installed the answer is a detected language, which may be one that is
    /// not offered.
    /// </summary>
    public static Language GetLanguage() => storage?.GetLoadedLang() ?? DetectLanguage(false);

    public static string GetString(string key, string defValue = LocalizationText.empty)
    {
        if (localization_text is { } table)
            return table[key, defValue];
        // With format none no table is ever requested, so its absence is normal and the default is
        // returned without an error.
        if (Format != TextFormat.none)
            LogEarly($"get the string [{key}]");
        return defValue;
    }

    /// <summary>The clip of that name in any letter case. A clip of the language hides a common one.</summary>
    public static AudioClip? GetSound(string name)
    {
        // TryGetSoundNonLang also answers true when there are no common clips at all, so null can
        // come back without an error in the log.
        if (storage is null)
            LogEarly($"get the AudioClip [{name}]");
        else if (storage.TryGetSoundLang(name, out var clip) || storage.TryGetSoundNonLang(name, out clip))
            return clip;
        else
            Log.Error($"{log_prefix}Sound [{name}] not found!");
        return null;
    }

    public static void AddSound(AudioClip? clip, bool multilanguage)
    {
        if (clip is null)
            Log.Error(log_prefix + "You try to add the NULL AudioClip");
        else if (storage is null)
            LogEarly($"add the AudioClip [{clip.Name}]");
        else
            storage.AddSound(clip, multilanguage ? storage.language_sounds : storage.nonlanguage_sounds);
    }

    public static void InitLanguageText(Language lang)
    {
        // Recorded even when no load follows. If German is still loading and the player returns to
        // English, whose table is in place, nothing is loaded, but the late German result no
        // longer matches and is dropped.
        _wantedTextLanguage.Value = lang;
        if (Format != TextFormat.none && loaded_text_lang != lang)
            new LoadableLangText(TAVISettings.settings.localized_text_path, Format, AcceptIfStillWanted, lang).LoadOnZeroScene();
    }

    public static void ResultLoadTextHandler(LocalizationText? result, bool successfully, Language lang)
    {
        if (successfully && result is not null)
        {
            result.loaded_lang = lang;
            localization_text = result;
            return;
        }

        // A failed language falls back to the main one, for the texts only: the storage keeps its
        // clips and its language. The test ends the chain, since a failure of the main language
        // itself would otherwise request it again and again.
        if (lang != GetMainLanguage())
            InitLanguageText(GetMainLanguage());
        Log.Warning($"{log_prefix}Text file for {lang} not found !");
    }

    public static string FileExtension(TextFormat format) => format switch
    {
        TextFormat.JsonSingleRoot or TextFormat.JsonSeveralRoot => ".json",
        TextFormat.XmlSingleRoot or TextFormat.XmlSeveralRoot => ".xml",
        _ => "",
    };

    // A slow download may end after the player has moved on to another language.
    private static void AcceptIfStillWanted(LocalizationText? result, bool successfully, Language lang)
    {
        if (lang == _wantedTextLanguage.Value)
            ResultLoadTextHandler(result, successfully, lang);
    }

    private static void LogEarly(string attempt) => Log.Error($"{log_prefix}You try to {attempt} early. {earlyTryMessage}");
}
