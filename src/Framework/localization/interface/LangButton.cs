/*
 * Puts the flag and caption of the loaded language on a button, and can fill a list with one
 * toggle for each flag. The base class calls Refresh on enabling and after each language load,
 * which leads to SetSprite. Flags are found through a map from language to position in lang_array,
 * built by ParseIcons from the sprite names.
 */
using static TAVI.Languages;

namespace TAVI;

/// <summary>Shows the current language's flag in the image on its object, and a caption in that language.</summary>
public class LangButton : LanguageFollower
{
    /// <summary>
    /// Positions in lang_array, not sprites. Null until the first ParseIcons, which Icons runs on
    /// demand for callers that come before OnWake.
    /// </summary>
    private Dictionary<Language, int>? lang_icons;

    /// <summary>The flags, each named after its language.</summary>
    public required IReadOnlyList<Sprite?> lang_array { get; init; }

    /// <summary>The settings entry around the button; it is hidden when there is no choice of language.</summary>
    public SceneObject? parentSettings { get; init; }

    public SceneObject? toggles_parrent { get; init; }
    public Template? toggle_template { get; init; }
    public Label? language_text { get; init; }

    private Image img => field ??= Owner.Get<Image>();
    private Dictionary<Language, int> Icons => lang_icons ?? ParseIcons();

    /// <summary>
    /// Languages without a line of their own get the English form, so Thai gives "Language: Thai".
    /// </summary>
    public static string GetLangText(Language lang) => lang switch
    {
        Language.Belarusian => "Мова: Беларуская",
        Language.Catalan => "Idioma: català",
        Language.Chinese => "语言中文",
        Language.Czech => "Jazyk: čeština",
        Language.Danish => "Sprog: dansk",
        Language.Dutch => "Taal: Nederlands",
        Language.Finnish => "Suomalainen",
        Language.French => "Langue: Française",
        Language.German => "Sprache: Deutsche",
        Language.Greek => "ελληνική γλώσσα",
        Language.Indonesian => "Bahasa: Indonesia",
        Language.Italian => "lingua italiana",
        Language.Japanese => "日本語",
        Language.Korean => "언어 한국어",
        Language.Norwegian => "Norsk språk",
        Language.Polish => "Język: Polski",
        Language.Portuguese => "Idioma: Portugues",
        Language.Romanian => "limba română",
        Language.Russian => "Язык: Русский",
        Language.Spanish => "Lengua: Española",
        Language.Turkish => "Dil Türkçe",
        Language.Ukrainian => "Мова: Українська",
        Language.Vietnamese => "Tiếng việt",
        Language.Hindi => "भाषा हिंदी",
        _ => "Language: " + lang,
    };

    public Image GetButtonImage() => img;

    /// <summary>
    /// Builds the map anew on each call. Empty slots are skipped but still count, so a flag after
    /// one empty slot gets index 1; if two flags share a language, the later one wins.
    /// </summary>
    public Dictionary<Language, int> ParseIcons()
    {
        lang_icons = [];
        for (var i = 0; i < lang_array.Count; i++)
        {
            if (lang_array[i] is not { } flag)
                continue;
            var lang = Utils.ToEnum(flag.Name, Language.None);
            if (lang == Language.None)
                Log.Info("LangButton: Key are not language " + flag.Name);
            else
                lang_icons[lang] = i;
        }

        return lang_icons;
    }

    public Sprite? GetLangSprite(Language lang)
    {
        if (Icons.TryGetValue(lang, out var index))
            return lang_array[index];
        Log.Error("No language icon for " + lang);
        return null;
    }

    public void SetSprite(Language lang)
    {
        // Without a flag for the language the picture stays as it was, while the caption still
        // changes.
        img.Sprite = GetLangSprite(lang) ?? img.Sprite;
        language_text?.Text = GetLangText(lang);
    }

    public override void Refresh(Language lang) => SetSprite(lang);

    /// <summary>Replaces the children of <see cref="toggles_parrent"/> with one toggle for each flag.</summary>
    public void SpawnToggles()
    {
        if (toggles_parrent is not { } list || toggle_template is null)
            return;
        // Hidden meanwhile, so that no toggle wakes before it knows its language.
        var wasActive = list.Active;
        list.Hide();
        foreach (var old in list.Children)
        {
            old.Hide();
            old.Destroy();
        }

        // Each flag gets a toggle here, whether or not its language is offered; LangToggle hides
        // itself on waking if it is not.
        foreach (var (lang, index) in Icons)
        {
            var copy = toggle_template.Copy(list);
            (copy.Name, copy.LocalScale) = (lang.ToString(), Vector2.One);
            if (copy.TryGet<Toggle>() is not { } toggle)
                continue;
            (toggle.TargetGraphic as Image)?.Sprite = lang_array[index];
            // LangToggle checks this value when it wakes and selects itself by it on start, so it
            // has to be set while the list is hidden.
            copy.TryGet<LangToggle>()?.lang = lang;
            // A group on the list takes precedence; without one the copy keeps the group it came
            // with.
            toggle.Group = list.TryGet<ToggleGroup>() ?? toggle.Group;
        }

        // A list that was hidden before the call stays hidden.
        list.Active = wasActive;
    }

    protected override void OnWake()
    {
        if (available_languages.Length <= 1)
            parentSettings?.Hide();
        ParseIcons();
    }
}
