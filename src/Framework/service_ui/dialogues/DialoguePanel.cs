/*
 * Opens and closes a panel by scaling its body between 0 and 1. ShowPannel records the wanted
 * state, stops the running tween, and then either starts a new one or sets the scale at once.
 * Opening registers the view and activates the objects before the tween, whereas closing undoes
 * both only when the tween completes. OnWake finds or adds the tap handler that OnEnabled
 * subscribes to.
 */
namespace TAVI;

/// <summary>A modal panel of a scene: a body that scales in unscaled time, over a blocker whose tap closes it.</summary>
public class DialoguePanel : Component, IOrderedView
{
    private PointerClickHandler blocker_handler = null!;
    private bool pannelVisible;
    private float timeAllowBlocker;
    private Routine? showRoutine;

    /// <summary>Raised whenever the panel's objects are shown or hidden.</summary>
    public event Action<bool>? OnVisibleChanged;

    public required AnchoredRect pannel { get; init; }
    public required SceneObject blocker { get; init; }
    public float anim_duration { get; init; } = 0.2f;

    /// <summary>The open panel is an ordered view.</summary>
    public bool contains_external_links { get; init; }

    /// <summary>Overlapped by another view, the panel closes; otherwise it only hides for that while.</summary>
    public bool disable_on_overlap_view { get; init; } = true;

    public int order_of_view { get; init; }

    /// <summary>The state last asked for.</summary>
    public bool isVisible => pannelVisible;

    public virtual void ShowPannel(bool param, bool use_tween)
    {
        pannelVisible = param;
        // Blocker taps are ignored until the tween's time and one frame have passed: at 10 s, with
        // 0.2 and a 0.02 delta, they count only after 10.22.
        timeAllowBlocker = Clock.UnscaledTime + anim_duration + Clock.UnscaledDelta;
        if (!Exists)
            return;
        // A closing tween left running would still call DeactivateView and hide a panel that has
        // just been reopened.
        StopRoutine(showRoutine);
        if (!use_tween)
            NoTweenAction(param);
        else if (!param)
            TweenAnimation(false, DeactivateView);
        else if (TryActivateView())
            TweenAnimation(true, null);
    }

    public void TogglePannel() => ShowPannel(!pannelVisible, true);

    public void OpenSettingsPannel() => TogglePannel();

    public void ActivateView()
    {
        CreateLink();
        ActivatePanelObjects(true);
    }

    public void DeactivateView()
    {
        DestroyLink();
        ActivatePanelObjects(false);
    }

    public void CreateLink()
    {
        if (contains_external_links)
            OrderedViewsManager.AddView(this, order_of_view);
    }

    public void DestroyLink()
    {
        if (contains_external_links)
            OrderedViewsManager.RemoveView(this);
    }

    /// <summary>
    /// A panel closed by an overlap stays closed when visible comes back as true; one that was
    /// merely hidden is shown again, with pannelVisible unchanged throughout.
    /// </summary>
    public virtual void OnVisibilityChanged(bool visible)
    {
        if (!disable_on_overlap_view)
            ActivatePanelObjects(visible);
        else if (!visible)
            ShowPannel(false, true);
    }

    protected override void OnWake() =>
        blocker_handler = blocker.TryGet<PointerClickHandler>() ?? blocker.Add(new PointerClickHandler());

    protected override void OnStart() => ShowPannel(false, false);

    protected override void OnEnabled() => blocker_handler.click += OnBlockerTapped;

    protected override void OnDisabled()
    {
        blocker_handler.click -= OnBlockerTapped;
        // The closing tween may not get to finish on a disabled object, so the view is
        // unregistered here as well.
        DestroyLink();
    }

    protected virtual void OnBlockerClick() => ShowPannel(false, true);

    protected virtual void TweenAnimation(bool show, Action? complete)
    {
        if (!Exists)
        {
            // Without the object no tween can run, so the completion step is taken at once.
            complete?.Invoke();
            return;
        }

        var body = pannel.Owner;
        // Starts from the current scale, so a panel closed while still at 0.6 shrinks from there
        // without a jump.
        var scaling = new DoSmoothInstruction(body.LocalScale.X, show ? 1 : 0, anim_duration, x => body.LocalScale = new(x));
        showRoutine = StartRoutine(scaling.SetUnscaleTime(true).OnComplete(complete));
    }

    protected virtual void NoTweenAction(bool show)
    {
        pannel.Owner.LocalScale = show ? Vector2.One : Vector2.Zero;
        if (show)
            TryActivateView();
        else
            DeactivateView();
    }

    protected virtual void ActivatePanelObjects(bool param)
    {
        pannel.Owner.Active = blocker.Active = param;
        OnVisibleChanged?.Invoke(param);
    }

    // Registering below a higher view closes the panel again on the spot.
    private bool TryActivateView()
    {
        CreateLink();
        // Read again because CreateLink can lead to OnVisibilityChanged(false), whose ShowPannel
        // call clears it. The false result then keeps ShowPannel from starting an opening tween
        // against the closing one.
        if (pannelVisible)
            ActivatePanelObjects(true);
        return pannelVisible;
    }

    private void OnBlockerTapped(PointerEvent pointer)
    {
        if (timeAllowBlocker < Clock.UnscaledTime)
            OnBlockerClick();
    }
}
