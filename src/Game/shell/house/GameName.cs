namespace SleepyHouse.Shell;

/// <summary>Keeps its object's world text showing the game's name in the current language, a word to a line.</summary>
internal sealed class GameName : LanguageFollower
{
    public override void Refresh(Languages.Language language) =>
        Owner.Get<WorldText>().Text = LocalizationManager.GetString("game_name", "Sleepy House").Replace(' ', '\n');
}
