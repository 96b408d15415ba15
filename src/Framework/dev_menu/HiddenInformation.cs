namespace TAVI;

/// <summary>Opens the developer menu after six quick taps on its object, which has a collider or a graphic.</summary>
public sealed partial class HiddenInformation : Component, IClickHandler
{
    private const string SceneName = "HiddenMenu";
    private const float SecondsForTaps = 8;

    private static readonly PerRun<Action<AnchoredRect>?> _onCreateGUI = new();
    private static readonly PerRun<bool> _isOpened = new();

    public bool active = true;

    private int clicksInRow;

    /// <summary>Raised with the menu's column of controls; each subscriber adds one line.</summary>
    public static event Action<AnchoredRect> onCreateGUI
    {
        add => _onCreateGUI.Value += value;
        remove => _onCreateGUI.Value -= value;
    }

    public static bool isOpened => _isOpened.Value;

    /// <summary>Leaves the active scene for an empty one and asks for the access code there.</summary>
    public static void ShowAccessWindow()
    {
        var left = SceneDirector.Active;
        SceneDirector.CreateEmpty(SceneName);
        SceneDirector.UnloadAtOnce(left);
        new SceneObject("Camera").With(new AudioListener()).With(new Camera { Background = Color.Hex("#8c3939") });

        if (Device.IsEditor)
            ShowWindow(left.Name);
        else
            _ = new AccessGateWindow(TAVISettings.settings.hidden_menu_access_code, ShowWindow, left.Name, true);
    }

    public static void ShowWindow(string backToSceneName) => _ = new HiddenWindow(backToSceneName);

    public void ClearCountClicks() => clicksInRow = 0;

    public void OnPointerClick(PointerEvent pointer) => CountTap();

    protected override void OnPress() => CountTap();

    // Hiding ends the delayed reset, and without it old taps would count for ever.
    protected override void OnHidden() => ClearCountClicks();

    private void CountTap()
    {
        if (!active)
            return;
        if (clicksInRow++ == 0)
            CallAfter(SecondsForTaps, ClearCountClicks);
        if (clicksInRow < (Device.IsEditor ? 4 : 6))
            return;
        StopAllRoutines();
        ClearCountClicks();
        ShowAccessWindow();
    }

    /// <summary>The access gate under the menu's own name.</summary>
    public sealed class AccessWindow(
        string password, Action<string>? OnSuccess, string? sceneOnCancel, bool destroyWindowOnSuccses)
        : AccessGateWindow(password, OnSuccess, sceneOnCancel, destroyWindowOnSuccses);
}
