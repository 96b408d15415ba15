namespace SleepyHouse.Engine;

/// <summary>A control that reports its clicks.</summary>
public sealed class Button : Selectable, IClickHandler
{
    public event Action? Clicked;

    /// <summary>Runs the click actions, whether or not the button can be pressed.</summary>
    public void Click() => Clicked?.Invoke();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Click();
    }
}
