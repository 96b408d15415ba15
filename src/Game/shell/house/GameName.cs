namespace SleepyHouse.Shell;

/// <summary>Keeps its object's world text showing the game's name in the current language, a word to a line.</summary>
internal sealed class GameName : Component
{
    protected override void OnEnabled()
    {
        Refresh(LocalizationManager.GetLanguage());
        LocalizationManager.OnLanguageLoaded += Refresh;
    }

    protected override void OnDisabled() => LocalizationManager.OnLanguageLoaded -= Refresh;

    private void Refresh(Languages.Language language) =>
        Owner.Get<WorldText>().Text = LocalizationManager.GetString("game_name", "Sleepy House").Replace(' ', '\n');
}
