namespace TAVI;

/// <summary>Base of the components that give the button on their object its action.</summary>
public abstract class ButtonClickHandler : ControlHandler
{
    protected Button button { get; private set; } = null!;

    protected override void OnWake()
    {
        button = Prepare<Button>();
        button.Clicked += OnButtonClick;
    }

    protected abstract void OnButtonClick();
}
