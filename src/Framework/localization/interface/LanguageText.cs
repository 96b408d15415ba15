namespace TAVI;

/// <summary>Binds the label on its object to one of a fixed set of keys.</summary>
[Obsolete("Use LanguageTextKey.")]
public class LanguageText : LanguageFollower
{
    public enum AliasNames
    {
        play_btn,
    }

    public AliasNames alias { get; init; }

    public override void Refresh(Languages.Language lang) =>
        Owner.Get<Label>().Text = LocalizationManager.GetString(alias.ToString());
}
