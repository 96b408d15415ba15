/*
 * Decides whether and where the small banner shows, and switches AdsManager.bannerView
 * accordingly. The fade service drives it from scene to scene, while Show and Hide override it for
 * the current scene. To show, a policy registers with OrderedViewsManager, which answers through
 * OnVisibilityChanged; hiding withdraws it and turns the view off directly. Only the policy stored
 * in AdsManager.small_banner_lifecycle may show, and a successor takes over its state. Derived
 * classes choose scenes, positions and order through the virtual methods.
 */
namespace TAVI;

/// <summary>
/// A banner policy: it hides the banner as the curtain falls and decides again when the new scene is in view.
/// The banner is the lowest of the ordered views, so it yields to any panel.
/// </summary>
public abstract class BaseBannerLifecycle : IFadeCallbackReceiver, IOrderedView
{
    // 1 shown, -1 hidden, 0 left to the policy.
    private int overridedVisibleForScene;
    /// <summary>
    /// Undefined means that there is no override.
    /// </summary>
    private BannerPosition overridedPositionForScene = BannerPosition.Undefined;
    /// <summary>
    /// The registry's last answer while the banner is wanted. It can be true while no view exists
    /// yet.
    /// </summary>
    private bool visibleNow;
    /// <summary>
    /// What the policy wants, as against visibleNow, which is what the registry allows.
    /// </summary>
    private bool shouldVisible;

    /// <summary>Takes over from <paramref name="previous"/>, if there is one, and becomes the active policy.</summary>
    protected BaseBannerLifecycle(BaseBannerLifecycle? previous)
    {
        // Without a predecessor nothing here makes the policy the active one; its creator must
        // store it in AdsManager. TakeOver may call GetVisibleOrder, so an override of that must
        // not rely on anything set in the body of a derived constructor.
        if (previous is not null)
            TakeOver(previous);
        ServiceFade.AddReceiver(this);
        AdsManager.Log("with system linked", this);
    }

    private static IBannerView? View => AdsManager.bannerView;

    /// <summary>
    /// Policies of one type count as equal, so a collection that uses Equals cannot tell an old one
    /// from its successor. The old one therefore has to be removed before the new one is added.
    /// </summary>
    public override bool Equals(object? other) => other?.GetType() == GetType();

    public override int GetHashCode() => GetType().GetHashCode();

    public virtual void OnScreenBeganToGetDark()
    {
        // Comes before the check for a BannerAdObject, so overrides end with their scene in either
        // case.
        ResetOverrides();
        if (BannerAdObject.Instance is not null)
        {
            AdsManager.Log("Hide Banner OnScreenBeganToGetDark not support with BannerAdObject on scene.", this);
            return;
        }

        var position = GetPositionOnScreenFade();
        if (position == BannerPosition.Undefined)
        {
            AdsManager.Log("Hidden on creen began to get dark", this);
            HideInternal();
        }
        else if (View is { } view && IsInternalEnabled())
        {
            view.Position = position;
            view.SetActive(true);
        }
    }

    public virtual void OnScreenBecameFullyVisible()
    {
        if (BannerAdObject.Instance is not null)
        {
            AdsManager.Log("Refersh banner for current scene not support with BannerAdObject on scene.", this);
            return;
        }

        if (!IsInternalEnabled())
            return;
        if (Utils.isEditor || Device.IsMobile)
            DecideFor(SceneLoaderBase.GetCurrentSceneName());
        else
            AdsManager.Log("Hidden because current runtime platform not supported!", this);
    }

    /// <summary>
    /// Ignored while the banner is not wanted. The answer is recorded even if there is no view, so
    /// that a later ShowInternal can turn the view on.
    /// </summary>
    public virtual void OnVisibilityChanged(bool visible)
    {
        if (!shouldVisible || visibleNow == visible)
            return;
        visibleNow = visible;
        if (!visible)
            AdsManager.Log("Hidden because found view with higher order!", this);
        else if (View is null)
            AdsManager.Log("Show banner failed: Internal manager not initialzied");
        View?.SetActive(visible);
    }

    public virtual bool IsVisibleOnScene(string scene_name) => true;

    public virtual int GetVisibleOrder() => int.MinValue;

    public virtual BannerPosition GetPositionOnScene(string scene_name) => BannerPosition.BottomCenter;

    /// <summary>Where the banner stays while the curtain is down; Undefined hides it.</summary>
    public virtual BannerPosition GetPositionOnScreenFade() => BannerPosition.Undefined;

    /// <summary>
    /// The override lasts until the next fade or refresh, and shows the banner even on a scene the
    /// policy excludes. The position is left as it is.
    /// </summary>
    public void Show()
    {
        OverrideVisibleForCurrentScene(true);
        ShowInternal();
    }

    public void Hide()
    {
        AdsManager.Log("Hidden by API", this);
        OverrideVisibleForCurrentScene(false);
        HideInternal();
    }

    /// <summary>
    /// Only records what IsVisible for a scene will answer; nothing on screen changes until the
    /// next decision. Null gives the choice back to the policy.
    /// </summary>
    public void OverrideVisibleForCurrentScene(bool? visible)
    {
        overridedVisibleForScene = visible switch { true => 1, false => -1, null => 0 };
        AdsManager.Log($"Override visibility for current scene: {overridedVisibleForScene}");
    }

    public void OverridePositionForCurrentScene(BannerPosition position)
    {
        overridedPositionForScene = position;
        AdsManager.Log($"Override position for current scene: {position}");
    }

    public void RefreshForCurrentScene()
    {
        ResetOverrides();
        AdsManager.Log("Reset behaviour overrides", this);
        OnScreenBecameFullyVisible();
    }

    public bool IsVisible() => visibleNow;

    /// <summary>
    /// An override of -1 wins over everything, and 1 wins over both the start-up scene and
    /// IsVisibleOnScene. With 0, zero_scene is refused before the policy is asked.
    /// </summary>
    public bool IsVisible(string scene_name)
    {
        if (overridedVisibleForScene < 0)
            AdsManager.Log("Hidden because the behavior is overridden for the current one shown!", this);
        else if (overridedVisibleForScene > 0 || (scene_name != SceneLoaderBase.zero_scene && IsVisibleOnScene(scene_name)))
            return true;
        else
            AdsManager.Log($"Hidden because Scene {scene_name} in black list!", this);
        return false;
    }

    /// <summary>
    /// The override comes first. Without a scene name the banner keeps its present position, as
    /// there is nothing to ask the policy about.
    /// </summary>
    public BannerPosition GetPosition(string? scene_name)
    {
        if (overridedPositionForScene != BannerPosition.Undefined)
            return overridedPositionForScene;
        return string.IsNullOrEmpty(scene_name) ? AdsManager.GetAdPos() : GetPositionOnScene(scene_name);
    }

    public bool IsInternalEnabled()
    {
        if (AdsManager.small_banner_lifecycle is null)
            AdsManager.Log("Show banner failed: Banner Lifecycle not initialized");
        // Compares references, not Equals, so a replaced policy is refused even if its successor
        // has the same type.
        if (AdsManager.small_banner_lifecycle != this)
            return false;
        if (AdsManager.IsAdsEnabled(AdTypeFlags.Small))
            return true;
        AdsManager.Log("Show banner failed: Banner manager is disabled");
        return false;
    }

    protected void ShowInternal()
    {
        // Set before AddView, because OnVisibilityChanged drops whatever it is told while this is
        // false.
        shouldVisible = true;
        if (!IsInternalEnabled())
        {
            AdsManager.Log("Hidden because internal manager is disabled!", this);
            return;
        }

        OrderedViewsManager.AddView(this, GetVisibleOrder());
        // The registry does not repeat itself, and may have said "visible" before there was a view to turn on.
        if (visibleNow)
            View?.SetActive(true);
    }

    protected void HideInternal()
    {
        // With both flags cleared first, a callback during RemoveView is ignored, so the view has
        // to be turned off here.
        visibleNow = shouldVisible = false;
        OrderedViewsManager.RemoveView(this);
        View?.SetActive(false);
    }

    private void DecideFor(string scene)
    {
        if (!IsVisible(scene))
        {
            AdsManager.Log("Hidden by Scene rulles", this);
            HideInternal();
            return;
        }

        // The position is set before the banner is shown, so that it does not appear in its old
        // place first.
        var position = GetPosition(scene);
        AdsManager.Log($"Visible on Scene {scene} with position {position}", this);
        if (View is { } view)
            view.Position = position;
        else
            AdsManager.SetBannerPosition(position);
        ShowInternal();
    }

    private void ResetOverrides() => (overridedVisibleForScene, overridedPositionForScene) = (0, BannerPosition.Undefined);

    /// <summary>
    /// Carries over flags and overrides, so a change of policy in mid-scene keeps the effect of an
    /// earlier Show or Hide. After Show, for example, the successor starts with an override of 1
    /// and registers itself at once.
    /// </summary>
    private void TakeOver(BaseBannerLifecycle previous)
    {
        ServiceFade.RemoveReceiver(previous);
        (visibleNow, shouldVisible) = (previous.visibleNow, previous.shouldVisible);
        overridedVisibleForScene = previous.overridedVisibleForScene;
        overridedPositionForScene = previous.overridedPositionForScene;
        // Must precede ShowInternal, which gives up unless this is the active policy.
        AdsManager.small_banner_lifecycle = this;
        if (!shouldVisible)
            return;

        // Left in the registry, the old policy would go on switching the banner.
        OrderedViewsManager.RemoveView(previous);
        ShowInternal();
    }
}
