/*
 * Shows the panel in step with OrderedViewsManager: enabling it starts the fade, registers the
 * view and plays the sound, and OnUpdate then raises the background's alpha to target_alpha and
 * stops.
 */
namespace TAVI;

/// <summary>The rating dialogue's panel: it fades its background in, speaks the request and yields to higher views.</summary>
public sealed class PanelScript : Component, IOrderedView
{
    public const float target_alpha = 100 / 255f;

    public int order;

    private bool animate;
    private Image img = null!;

    /// <summary>
    /// Hiding by scale leaves the component enabled, so it stays registered and can be shown again.
    /// </summary>
    public void OnVisibilityChanged(bool visible) => Owner.LocalScale = visible ? Vector2.One : Vector2.Zero;

    protected override void OnWake() => img = Owner.Get<Image>();

    protected override void OnEnabled()
    {
        ShowBackground();
        OrderedViewsManager.AddView(this, order);
        RateMeModule.PlaySound(true);
    }

    protected override void OnDisabled() => OrderedViewsManager.RemoveView(this);

    protected override void OnUpdate()
    {
        if (!animate)
            return;
        // Unscaled time keeps the fade going when game time is slowed or stopped.
        SetAlpha(Clock.UnscaledDelta);
        animate = img.Alpha != target_alpha;
    }

    private void ShowBackground()
    {
        img.Alpha = 0;
        animate = true;
    }

    private void SetAlpha(float step) => img.Alpha = img.Alpha.Towards(target_alpha, step);
}
