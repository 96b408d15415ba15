namespace TAVI;

/// <summary>Keeps the label on its object in step with a key of the text table.</summary>
public class LanguageTextKey : LanguageFollower
{
    [LocalizedTextKey]
    public required string text_key { get; init; }

    /// <summary>Shown when the table lacks the key. Left empty, it becomes the label's first text.</summary>
    public string defaultValue { get; set; } = "";

    public override void Refresh(Languages.Language lang)
    {
        var label = Owner.Get<Label>();
        if (defaultValue.Length == 0)
            defaultValue = label.Text;
        label.Text = LocalizationManager.GetString(text_key, defaultValue);
    }
}
