/*
 * Loads one text and one clip per language from the resource folder and picks the pair to present.
 * Both loaders fill the same dictionary, each replacing only its own half of an entry, so either
 * may run first. GetLang chooses the language, and the text and audio getters read from it.
 */
using Language = TAVI.Languages.Language;

namespace TAVI;

// The written and the spoken request, in each language.
public static partial class RateMeModule
{
    public const string clip_prefix = "rateme";

    private static Dictionary<Language, LocalisedData> Requests => _state.Value.localised_data;

    /// <summary>
    /// English is returned even when nothing was loaded for it; RequestIn then supplies an empty
    /// text and no clip.
    /// </summary>
    public static Language GetLang() => Languages.GetLanguage() switch
    {
        var current when Requests.ContainsKey(current) => current,
        Language.Ukrainian or Language.Belarusian when Requests.ContainsKey(Language.Russian) => Language.Russian,
        _ => Language.English,
    };

    public static string GetLocalisedText() => RequestIn(GetLang()).txt;

    /// <summary>
    /// A language may have a text but no clip, in which case the English clip is used.
    /// </summary>
    public static AudioClip? GetLocalisedAudio() => RequestIn(GetLang()).audio ?? RequestIn(Language.English).audio;

    public static void PlaySound(bool play)
    {
        if (!play)
            _state.Value.playing_sound.Stop();
        else if (GetLocalisedAudio() is { } clip)
            _state.Value.playing_sound = AudioControllerBase.Play(clip).Group(StreamGroup.VOICE).Start();
    }

    private static void LoadTexts()
    {
        foreach (var line in (Resources.ReadText(ResourceFolder + "/RateMeText") ?? "").Split('\r', '\n'))
        {
            // Splitting into two parts at most keeps later colons in the text: "English:Rate: now"
            // gives "Rate: now". Blank lines do not match.
            if (line.Split(':', 2) is [var name, var text] && LanguageNamed(name) is { } language)
                Requests[language] = RequestIn(language) with { txt = text };
        }
    }

    private static void LoadSounds()
    {
        foreach (var clip in AudioClip.LoadAll(ResourceFolder))
        {
            // Anything after a second underscore is ignored, so "rateme_English_2" also sets the
            // English clip, and the last clip loaded wins.
            if (clip.Name.Split('_') is [clip_prefix, var name, ..] && LanguageNamed(name) is { } language)
                Requests[language] = RequestIn(language) with { audio = clip };
        }
    }

    /// <summary>
    /// TryParse also accepts numbers, so IsDefined is needed to refuse those that match no
    /// language.
    /// </summary>
    private static Language? LanguageNamed(string name) =>
        Enum.TryParse<Language>(name, out var language) && Enum.IsDefined(language) ? language : null;

    private static LocalisedData RequestIn(Language language) => Requests.GetValueOrDefault(language, new(null, ""));

    private readonly record struct LocalisedData(AudioClip? audio, string txt)
    {
        public override string ToString() => $"[audio = {audio?.Name ?? "null"}], [txt = {txt}]";
    }
}
