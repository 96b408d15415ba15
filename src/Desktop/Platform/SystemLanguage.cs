using System.Runtime.InteropServices;

namespace SleepyHouse.Desktop;

/// <summary>Finds the English name of the language of the user's locale.</summary>
public static class SystemLanguage
{
    /// <summary>The name for a locale such as "ru", "pt-BR" or "uk_UA.UTF-8"; "Unknown" for one that is not listed.</summary>
    public static string NameOf(string locale) => locale.Split('_', '-', '.', '@')[0].ToLowerInvariant() switch
    {
        "ar" => "Arabic",
        "be" => "Belarusian",
        "bn" => "Bengali",
        "ca" => "Catalan",
        "cs" => "Czech",
        "da" => "Danish",
        "de" => "German",
        "el" => "Greek",
        "en" or "c" or "posix" => "English",
        "es" => "Spanish",
        "fi" => "Finnish",
        "fil" or "tl" => "Filipino",
        "fr" => "French",
        "he" => "Hebrew",
        "hi" => "Hindi",
        "id" => "Indonesian",
        "it" => "Italian",
        "ja" => "Japanese",
        "kk" => "Kazakh",
        "ko" => "Korean",
        "ky" => "Kyrgyz",
        "nb" or "nn" or "no" => "Norwegian",
        "nl" => "Dutch",
        "pl" => "Polish",
        "pt" => "Portuguese",
        "ro" => "Romanian",
        "ru" => "Russian",
        "si" => "Sinhala",
        "sq" => "Albanian",
        "sv" => "Swedish",
        "th" => "Thai",
        "tr" => "Turkish",
        "uk" => "Ukrainian",
        "vi" => "Vietnamese",
        "zh" => "Chinese",
        _ => "Unknown",
    };

    // Where these two variables exist they outrank LANG, but SDL does not read them.
    internal static string Detect() => NameOf(Variable("LC_ALL") ?? Variable("LC_MESSAGES") ?? PreferredLocale() ?? "en");

    private static string? Variable(string name) => Environment.GetEnvironmentVariable(name) is { Length: > 0 } set ? set : null;

    private static unsafe string? PreferredLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var first = locales is not null && count > 0 ? Marshal.PtrToStringUTF8((IntPtr)locales[0]->language) : null;
        SDL_free(locales);
        return first;
    }
}
