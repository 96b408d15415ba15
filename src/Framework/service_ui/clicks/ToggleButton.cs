namespace TAVI;

/// <summary>Base of the components that act on the changes of the toggle on their object.</summary>
public abstract class ToggleButton : ControlHandler
{
    protected Toggle toggle => field ??= Owner.Get<Toggle>();

    public void SetToggle(bool value) => toggle.IsOn = value;

    protected override void OnWake() => Prepare<Toggle>().Changed += OnValueChanged;

    protected abstract void OnValueChanged(bool val);
}
