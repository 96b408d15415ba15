/*
 * Registers itself with OrderedViewsManager while enabled and turns each visibility change into
 * OnExternalLinkShow or OnExternalLinkHide.
 */
namespace TAVI;

/// <summary>An ordered view that only tells its scene when it may be seen.</summary>
[Obsolete("Use OrderedSceneObject instead.")]
public sealed class ExternalLinkComponent : Component, IOrderedView, IExternalLink
{
    private const int StaticOrder = -100;

    public bool is_static;

    public event Action? OnExternalLinkHide;
    public event Action? OnExternalLinkShow;

    public bool IsStatic => is_static;

    public void OnVisibilityChanged(bool visible) => Show(visible);

    public void Show(bool visible) => (visible ? OnExternalLinkShow : OnExternalLinkHide)?.Invoke();

    /// <summary>
    /// The order is read only here, so changing is_static on an enabled component moves it only at
    /// the next enabling.
    /// </summary>
    protected override void OnEnabled() => OrderedViewsManager.AddView(this, is_static ? StaticOrder : 0);

    protected override void OnDisabled() => OrderedViewsManager.RemoveView(this);
}
