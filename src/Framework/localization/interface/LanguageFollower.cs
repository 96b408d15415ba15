namespace TAVI;

/// <summary>Base of the components that show something in the loaded language for as long as they are enabled.</summary>
public abstract class LanguageFollower : Component
{
    public abstract void Refresh(Languages.Language lang);

    protected override void OnEnabled()
    {
        Refresh(LocalizationManager.GetLanguage());
        LocalizationManager.OnLanguageLoaded += Refresh;
    }

    protected override void OnDisabled() => LocalizationManager.OnLanguageLoaded -= Refresh;
}
