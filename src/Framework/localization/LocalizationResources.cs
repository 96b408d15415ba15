/*
 * Fills the two clip maps of the base class from packaged folders: the common clips once, on
 * construction, and the language's clips on each change of language.
 */
using static TAVI.Languages;

namespace TAVI;

/// <summary>The clip storage that reads the application's packaged sounds.</summary>
public sealed class LocalizationResources : LocalizationStorage
{
    public const string multilanguage_path = "Sounds/MultiLanguage/";
    public const string nonlanguage_path = "Sounds/NonLanguage/";

    public LocalizationResources() => AddFolder(nonlanguage_path, nonlanguage_sounds);

    public override void InitLanguage() => InitLanguageSounds(DetectLanguage(true));

    public override void InitLanguage(Language required_lang)
    {
        // Loading the same language again would repeat the work and raise the event for no change.
        if (required_lang == loaded_lang)
            return;
        if (IsAvailable(required_lang))
            InitLanguageSounds(required_lang);
        else
            Log.Error($"{LocalizationManager.log_prefix}Language are not available for project {required_lang}");
    }

    private void InitLanguageSounds(Language required_lang)
    {
        if (Device.IsDevelopmentBuild)
            Log.Info($"{LocalizationManager.log_prefix}Initialization localization resources for {required_lang}");
        // Old clips must go first, as AddSound keeps the existing entry when a name repeats.
        language_sounds.Clear();
        AddFolder($"{multilanguage_path}{required_lang}/", language_sounds);
        // Comes last because it raises the event, and listeners may look up the new clips.
        SetReadyLanguage(required_lang, save: true);
    }

    private void AddFolder(string folder, Dictionary<string, AudioClip> map)
    {
        foreach (var clip in AudioClip.LoadAll(folder))
            AddSound(clip, map);
    }
}
