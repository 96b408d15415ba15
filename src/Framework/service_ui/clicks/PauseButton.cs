namespace TAVI;

/// <summary>A button that pauses the game, or one that resumes it.</summary>
public class PauseButton : ButtonClickHandler
{
    public bool pause { get; init; }

    protected override void OnButtonClick() => PauseManager.SetPause(pause);
}
