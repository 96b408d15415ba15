namespace TAVI;

/// <summary>A click receiver for other code to subscribe to.</summary>
public class PointerClickHandler : PointerClickBase
{
    public event Action<PointerEvent>? click;

    public PointerClickHandler OnClick(Action<PointerEvent> action)
    {
        click += action;
        return this;
    }

    protected override void Click(PointerEvent pointer) => click?.Invoke(pointer);
}
