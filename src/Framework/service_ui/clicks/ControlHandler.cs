namespace TAVI;

/// <summary>What the button and toggle bases share: they make their control ready to be animated, also in a pause.</summary>
public abstract class ControlHandler : Component
{
    public bool center_pivot { get; init; } = true;

    protected AnchoredRect rectTransform { get; private set; } = null!;

    protected T Prepare<T>()
        where T : Selectable
    {
        var control = Owner.Get<T>();
        rectTransform = control.Area;
        Owner.TryGet<Animator>()?.UsesUnscaledTime = true;
        if (center_pivot)
            RectTransformUtils.CenterPivot(rectTransform);
        return control;
    }
}
