namespace TAVI;

/// <summary>One toggle of a language list. It is hidden when its language is not offered.</summary>
public class LangToggle : ToggleButton
{
    private bool initialized;

    public Languages.Language lang { get; set; }

    protected override void OnWake()
    {
        if (Languages.IsAvailable(lang))
            base.OnWake();
        else
            Owner.Hide();
    }

    protected override void OnEnabled() => initialized = true;

    protected override void OnStart()
    {
        if (lang == LocalizationManager.GetLanguage())
            SetToggle(true);
    }

    protected override void OnValueChanged(bool val)
    {
        if (initialized && val)
            Languages.SetLanguage(lang);
    }
}
