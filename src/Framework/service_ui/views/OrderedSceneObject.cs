namespace TAVI;

/// <summary>Registers its object as the top view, and shows or hides it on the registry's command.</summary>
public class OrderedSceneObject : Component, IOrderedView
{
    private bool ignoreNext;

    /// <summary>Not used for the registration, which always goes on top.</summary>
    public int order { get; init; }

    public Action? OnShown { get; init; }
    public Action? OnHide { get; init; }

    public void OnVisibilityChanged(bool visible)
    {
        // Disabled while the registry hid it, it heard nothing then; it leaves now instead of coming back.
        if (visible && !Enabled)
        {
            OrderedViewsManager.RemoveView(this);
            return;
        }

        ignoreNext = true;
        Owner.Active = visible;
        ignoreNext = false;
        (visible ? OnShown : OnHide)?.Invoke();
    }

    protected override void OnEnabled()
    {
        if (!ignoreNext)
            OrderedViewsManager.AddView(this, 0);
    }

    protected override void OnDisabled()
    {
        if (!ignoreNext)
            OrderedViewsManager.RemoveView(this);
    }

    protected override void OnDestroyed() => OrderedViewsManager.RemoveView(this);
}
