namespace TAVI;

/// <summary>Which languages are offered, which one is chosen, and the switch between them.</summary>
public static partial class Languages
{
    public const string settings_lang_pref = "CurrentLanguage";

    /// <summary>Raised each time a language has been loaded, the load at start-up included.</summary>
    public static event Action<Language> OnLangChange
    {
        add => LocalizationManager.OnLanguageLoaded += value;
        remove => LocalizationManager.OnLanguageLoaded -= value;
    }

    public static Language[] available_languages => TAVISettings.settings.available_languages;

    public static bool IsAvailable(Language lang) => available_languages.Contains(lang);

    /// <summary>The language's texts ship with the application even when the others are downloaded.</summary>
    public static bool IsLocalStorage(Language lang) => IndexOfLocalStorage(lang) >= 0;

    public static int IndexOfLocalStorage(Language lang) =>
        lang == Language.None ? -1 : Array.IndexOf(TAVISettings.settings.localized_local_storage, lang);

    /// <summary>The language to try for a player whose own is not offered.</summary>
    public static Language GetOverrideLanguage(Language target) => target switch
    {
        Language.Belarusian or Language.Ukrainian => Language.Russian,
        Language.Catalan => Language.Spanish,
        _ => target,
    };

    public static Language GetMainLanguage() =>
        available_languages.Length == 0 || IsAvailable(Language.English) ? Language.English : available_languages[0];

    public static string GetOSLanguage() => Device.Language;

    public static Language GetSystemLanguage()
    {
        if (Device.IsDevelopmentBuild)
            Log.Info("Device language is " + GetOSLanguage());
        return Utils.ToEnum(GetOSLanguage(), Language.English);
    }

    /// <summary>The saved choice while it is offered; without one, the device's language.</summary>
    public static Language DetectLanguage(bool checkAvailable)
    {
        var saved = (Language)Preferences.GetInt(settings_lang_pref, 0);
        if (IsAvailable(saved))
            return saved;

        // A stored language that the game has no voices for is no choice at all. It is forgotten at once, so that it is
        // reported once, and the language that is loaded instead is stored in its place.
        if (saved != Language.None)
        {
            Log.Warning($"Languages: the stored language {(int)saved} is not offered, so it counts as no choice.");
            Preferences.DeleteKey(settings_lang_pref);
            NextFrameCall.SavePrefs();
        }

        var lang = GetSystemLanguage();
        if (!checkAvailable || IsAvailable(lang))
            return lang;

        lang = GetOverrideLanguage(lang);
        return IsAvailable(lang) ? lang : GetMainLanguage();
    }

    public static Language GetLanguage() => LocalizationManager.GetLanguage();

    /// <summary>Picks between the two versions of a built-in text.</summary>
    public static string Choose(string english, string russian) => GetLanguage() == Language.Russian ? russian : english;

    public static string GetLanguageName() => GetLanguage().ToString();

    public static void SetLanguage(Language lang)
    {
        if (Device.IsDevelopmentBuild)
            Log.Info("Languages: SetLanguage to " + lang);
        LocalizationManager.SetLanguage(lang);
    }

    public static void SetLanguageByName(string lname)
    {
        var index = Array.FindIndex(available_languages, lang => lang.ToString() == lname);
        if (index >= 0)
            SetLanguage(available_languages[index]);
    }

    public static Language GetNextLanguage()
    {
        var current = GetLanguage();
        var index = Array.IndexOf(available_languages, current);
        return index < 0 ? current : available_languages[(index + 1) % available_languages.Length];
    }

    public static void SaveSetting(Language lang)
    {
        Preferences.SetInt(settings_lang_pref, (int)lang);
        NextFrameCall.SavePrefs();
    }

    public static bool IsMuslim() =>
        GetOSLanguage() is "Kazakh" or "Albanian" or "Kyrgyz" or "Sinhala" or "Turkish" or "Indonesian" or "Arabic" or "Bengali";
}
