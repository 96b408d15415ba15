namespace TAVI;

/// <summary>Shows the text of a key in a label, from its start to its end, in whichever language is chosen.</summary>
public class LanguageKeyText : Component
{
    [LocalizedTextKey]
    public required string _key { get; init; }
    public required Label _text { get; init; }

    public void SetText() => _text.Text = LocalizationManager.GetString(_key);

    protected override void OnStart()
    {
        SetText();
        Languages.OnLangChange += OnLanguageChanged;
    }

    protected override void OnDestroyed() => Languages.OnLangChange -= OnLanguageChanged;

    private void OnLanguageChanged(Languages.Language language) => SetText();
}
