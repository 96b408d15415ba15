namespace TAVI;

/// <summary>Asks for an access code. A wrong one gets no answer at all.</summary>
public class AccessGateWindow : CanvasConstructor
{
    private readonly InputField passwordInput;
    private readonly string targetValue;
    private readonly bool destroyWindowOnSuccses;
    private readonly string returnToSceneOnCancel;

    public AccessGateWindow(string password, Action<string>? OnSuccess, string? sceneOnCancel, bool destroyWindowOnSuccses)
        : base("AccessGate", CreateSimpleCanvas())
    {
        targetValue = password;
        returnToSceneOnCancel = sceneOnCancel ?? "";
        this.OnSuccess = OnSuccess;
        this.destroyWindowOnSuccses = destroyWindowOnSuccses;

        baseTran.Anchors(0.2f, 0.25f, 0.8f, 0.65f).Add(new LayoutGroup(Axis.Vertical) { Spacing = 10 });
        passwordInput = AddInputField(baseTran);
        passwordInput.DigitsOnly = passwordInput.Masked = true;
        passwordInput.EditEnded += CheckValidPassword;
        AddButton(baseTran, "Enter", CheckValidPassword);
        AddButton(baseTran, "Cancel", CancelGate);
        EventSystem.Current?.Selected = passwordInput.Owner;
    }

    /// <summary>Raised with the name of the scene to return to.</summary>
    public event Action<string>? OnSuccess;

    public void CheckValidPassword() => CheckValidPassword(passwordInput.Text);

    public void CheckValidPassword(string content)
    {
        // A build without a code stays shut, rather than opening to an empty field.
        if (OnSuccess is null || string.IsNullOrEmpty(content) || content != targetValue)
            return;
        if (destroyWindowOnSuccses)
            DestroyWindow();
        OnSuccess(returnToSceneOnCancel);
    }

    public void DestroyWindow() => baseObject.Parent?.Destroy();

    public void CancelGate()
    {
        if (returnToSceneOnCancel == "")
            DestroyWindow();
        else
            SceneDirector.Load(returnToSceneOnCancel);
    }

    public void LoadFirstScene() => CancelGate();
}
