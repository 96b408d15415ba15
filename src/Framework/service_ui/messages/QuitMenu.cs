namespace TAVI;

/// <summary>Asks whether to quit when the back key is pressed; a second press takes the question away.</summary>
public class QuitMenu : Component
{
    private WarningPanel? panel;

    [LocalizedTextKey]
    public string localizationKey { get; init; } = "quit_dialogue";

    public string defaultMessage { get; init; } = "Do you want to quit ?";

    public void ShowQuitDialogue()
    {
        if (panel is { Exists: true })
        {
            panel.HideMessage();
            return;
        }

        panel = WarningPanel.Show(LocalizationManager.GetString(localizationKey, defaultMessage), false, true)
            .OnAccept(Device.Quit, close_on_accept: false)
            .OnCancel(null, close: true)
            .OnFadeClick(null, close_on_click: true);
    }

    public void ShowQuitDialogue(Key key)
    {
        if (key == Key.Escape)
            ShowQuitDialogue();
    }

    public void HideDialogue()
    {
        if (panel is { Exists: true })
            panel.HideMessage();
        panel = null;
    }

    protected override void OnEnabled() => KeyListener.AddKey(Key.Escape, ShowQuitDialogue);

    protected override void OnDisabled() => KeyListener.OnKeyPressed -= ShowQuitDialogue;

    // The panel lives on the service canvas and would follow the player into the next scene.
    protected override void OnDestroyed() => HideDialogue();
}
