namespace TAVI;

/// <summary>A button that pauses and resumes the game by turns.</summary>
public class PauseToggleButton : ButtonClickHandler
{
    protected override void OnButtonClick() => PauseManager.TogglePause();
}
