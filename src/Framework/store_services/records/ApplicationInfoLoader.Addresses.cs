/*
 * Builds the addresses that LoadAppInfo downloads: an Android page by app id, or an iOS lookup by
 * bundle id or by store id. Each passes its language through GetLanguageISO2, which returns the
 * half of a pair that suits the platform.
 */
namespace TAVI;

// Where an app's record is found. Languages go by their English names, as the device reports them.
public sealed partial class ApplicationInfoLoader
{
    /// <summary>
    /// The language is appended with "&amp;", so the page address must already carry a query.
    /// </summary>
    public static string GetAndroidAppInfoURL(string appId, string language) =>
        $"{StoreAddresses.AndroidAppPage(appId)}&hl={GetLanguageISO2(language, DevicePlatform.Android)}";

    public static string GetiOSAppInfoURL(string appId, string language) =>
        StoreAddresses.IosLookup(GetLanguageISO2(language, DevicePlatform.Ios), "bundleId", appId);

    public static string GetiOSAppInfoURLByiTunesId(string iTunesId, string language) =>
        StoreAddresses.IosLookup(GetLanguageISO2(language, DevicePlatform.Ios), "id", iTunesId);

    /// <summary>The Android store wants a language's code; the iOS store wants a country's.</summary>
    public static string GetLanguageISO2(string language, DevicePlatform platform)
    {
        // Swedish shows why there are two columns: Android gets "sv", iOS gets "se". English has
        // no entry and takes the last one, as does any unknown name; matching is case-sensitive,
        // so "german" also gives "en" and "us".
        var (code, country) = language switch
        {
            "Arabic" => ("ar", "bh"),
            "Chinese" => ("zh", "hk"),
            "Czech" => ("cs", "cz"),
            "Danish" => ("da", "dk"),
            "Dutch" => ("nl", "nl"),
            "Finnish" => ("fi", "fi"),
            "French" => ("fr", "fr"),
            "German" => ("de", "de"),
            "Greek" => ("el", "gr"),
            "Italian" => ("it", "it"),
            "Japanese" => ("ja", "jp"),
            "Korean" => ("ko", "kr"),
            "Norwegian" => ("no", "no"),
            "Polish" => ("pl", "pl"),
            "Portuguese" => ("pt", "pt"),
            "Romanian" => ("ro", "ro"),
            "Russian" => ("ru", "ru"),
            "Spanish" => ("es", "es"),
            "Swedish" => ("sv", "se"),
            "Thai" => ("th", "th"),
            "Turkish" => ("tr", "tr"),
            _ => ("en", "us"),
        };
        // Every platform other than Android gets the country.
        return platform == DevicePlatform.Android ? code : country;
    }
}
