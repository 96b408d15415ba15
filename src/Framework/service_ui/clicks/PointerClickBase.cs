namespace TAVI;

/// <summary>Base of anything tapped in the interface. It ignores taps while a control on its object cannot be used.</summary>
public abstract class PointerClickBase : Component, IClickHandler
{
    protected Selectable? selectable { get; private set; }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (selectable is not { Interactable: false })
            Click(pointer);
    }

    protected abstract void Click(PointerEvent pointer);

    protected override void OnWake() => selectable = Owner.TryGet<Selectable>();
}
