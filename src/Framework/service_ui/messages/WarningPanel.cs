/*
 * Drives a modal message from creation to destruction. Show builds the panel and may register it
 * with OrderedViewsManager, the chained setters fill it, and then a button, a background tap or
 * the countdown leads to HideMessage, which plays the closing animation before Remove destroys the
 * object. The static agent names the current panel; Show, HideMessage and OnVisibilityChanged keep
 * it up to date. Once set, _isClosing is not reset, so a closed panel cannot be reused.
 */
namespace TAVI;

/// <summary>
/// The modal message panel. Every <c>Show</c> makes a new one, which becomes the current one; its parts are hidden until set.
/// Without the template a panel is inert: it has no parts, and its setters do nothing.
/// </summary>
public abstract partial class WarningPanel : AgentObject<WarningPanel>, IOrderedView, IClickHandler
{
    public const string TemplatePath = "WarningPanel";

    private const float ClosingSeconds = 0.5f;
    /// <summary>
    /// At or below this value the countdown is off; close_delay starts at -20, so a new panel does
    /// not close by itself.
    /// </summary>
    private const float CountdownEnd = -10;

    private Action? click_on_fade;
    private float close_delay = -20;
    private bool _isClosing;

    public static bool IsShown => Instance is not null;

    public Animator? animator { get; init; }
    public AnchoredRect? panel { get; init; }
    public Label? tigle_text { get; init; }
    public Label? warning_text { get; init; }
    public Toggle? toggle { get; init; }
    public Label? toggle_text { get; init; }
    public Image? image { get; init; }
    public Image? process_indicator { get; init; }
    public Button? accept_button { get; init; }
    public Button? cancel_button { get; init; }

    private bool IsInert => panel is null;

    /// <summary>Only a panel under the curtain can be an ordered view.</summary>
    public static WarningPanel Show(bool layer_above_fade, bool isOrderedView)
    {
        // Forgetting the current panel makes CheckUIAgent build a new one; the earlier panel is
        // not closed by this.
        agent = null;
        if (!CheckUIAgent(TemplatePath, add_beginning: !layer_above_fade))
            return ServiceContainer.AddComponent<Linker.WarningPanel>();

        var shown = Instance!;
        if (!layer_above_fade && isOrderedView)
            OrderedViewsManager.AddView(shown, 0);
        shown.animator?.SetTrigger("Show");
        return shown;
    }

    public static WarningPanel Show(string message, bool layer_above_fade, bool isOrderedView) =>
        Show(layer_above_fade, isOrderedView).SetMessage(message);

    public static void Hide() => Instance?.HideMessage();

    public WarningPanel SetMessage(string message) => ShowText(warning_text, message);

    public WarningPanel SetTitle(string title) => ShowText(tigle_text, title);

    /// <summary>Shows the check box, or hides it for an empty text. No listener hears of <paramref name="def_value"/>.</summary>
    public WarningPanel SetToggle(string? toggle_message, Action<bool>? on_toggle, bool def_value)
    {
        toggle?.Owner.Active = !string.IsNullOrEmpty(toggle_message);
        if (toggle is null || string.IsNullOrEmpty(toggle_message))
            return this;
        // Old listeners go before the value is set and the new one comes after, so the change
        // stays silent and a repeated call replaces the listener.
        toggle.RemoveListeners();
        toggle.IsOn = def_value;
        toggle.Changed += on_toggle;
        return ShowText(toggle_text, toggle_message);
    }

    public bool TryGetToggleValue(out bool value)
    {
        value = toggle?.IsOn ?? false;
        return toggle is not null;
    }

    public WarningPanel OnAccept(Action? on_accept, bool close_on_accept)
    {
        accept_button?.Owner.Show();
        accept_button?.Clicked += on_accept;
        if (close_on_accept)
            accept_button?.Clicked += HideMessage;
        return this;
    }

    public WarningPanel OnCancel(Action? on_cancel, bool close)
    {
        cancel_button?.Owner.Show();
        cancel_button?.Clicked += on_cancel;
        if (close)
        {
            // Taken off and put back, HideMessage runs once and after on_cancel; with close false,
            // an earlier subscription stays.
            cancel_button?.Clicked -= HideMessage;
            cancel_button?.Clicked += HideMessage;
        }

        return this;
    }

    /// <summary>Adds an action to a tap on the dimmed background. Closing always comes last.</summary>
    public WarningPanel OnFadeClick(Action? on_fade_click, bool close_on_click)
    {
        // Removed even when close_on_click is false, so the last call decides whether a tap
        // closes.
        click_on_fade -= HideMessage;
        click_on_fade += on_fade_click;
        if (close_on_click)
            click_on_fade += HideMessage;
        return this;
    }

    /// <summary>Closes the panel after that many seconds of unscaled time.</summary>
    public WarningPanel HideMessage(float delay)
    {
        close_delay = delay;
        return this;
    }

    public void HideMessage()
    {
        if (_isClosing)
            return;
        _isClosing = true;
        // A newer panel may already be current and must stay so.
        if (Instance == this)
            agent = null;
        if (IsInert)
        {
            // An inert panel is a component on the shared service container, so only the component
            // goes, not its owner.
            Destroy();
            return;
        }

        animator?.SetTrigger("Hide");
        this.Invoke(Remove, ClosingSeconds, realtime: true, undestroyable: true);
    }

    public void OnVisibilityChanged(bool visible)
    {
        if (!Exists)
            return;
        var wasActive = Owner.Active;
        Owner.Active = visible;
        if (!visible || _isClosing)
            return;
        agent = this;
        // AddView can report visibility to a panel that is already active, and Show sets the
        // opening trigger for that one itself.
        if (wasActive)
            return;
        animator?.SetTrigger("Show");
        ResumeAnimations();
    }

    public void OnPointerClick(PointerEvent pointer) => click_on_fade?.Invoke();

    /// <summary>
    /// With a delay of 2, about two seconds of updates bring the value below 0 and the next update
    /// closes the panel. The value then keeps falling during the closing animation, while
    /// _isClosing absorbs the repeated calls.
    /// </summary>
    protected override void OnUpdate()
    {
        if (close_delay <= CountdownEnd)
            return;
        if (close_delay < 0)
            HideMessage();
        close_delay -= Clock.UnscaledDelta;
    }

    private void Remove()
    {
        // Unregistering first lets the registry bring back the view beneath; a panel that was not
        // registered is simply not found.
        OrderedViewsManager.RemoveView(this);
        Owner.Destroy();
    }

    private WarningPanel ShowText(Label? label, string text)
    {
        label?.Owner.Show();
        label?.Text = text;
        return this;
    }
}
