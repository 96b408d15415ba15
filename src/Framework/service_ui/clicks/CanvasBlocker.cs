/*
 * Turns a blocker's enabling, disabling and taps into static events, so listeners need no
 * reference to a blocker. Subscribers to both events are kept in the Events object behind _events,
 * and raising an event without subscribers does nothing.
 */
namespace TAVI;

/// <summary>A tap catcher that announces its coming, its going and its taps. The events do not count blockers.</summary>
public class CanvasBlocker : Component, IClickHandler
{
    private static readonly PerRun<Events> _events = new(() => new());

    public static event Action<bool> OnCanvasLocked
    {
        add => _events.Value.Locked += value;
        remove => _events.Value.Locked -= value;
    }

    public static event Action OnClick
    {
        add => _events.Value.Clicked += value;
        remove => _events.Value.Clicked -= value;
    }

    public void OnPointerClick(PointerEvent pointer) => _events.Value.RaiseClicked();

    /// <summary>
    /// With two blockers up, disabling one announces false although the other still catches taps.
    /// </summary>
    protected override void OnEnabled() => _events.Value.RaiseLocked(true);

    protected override void OnDisabled() => _events.Value.RaiseLocked(false);

    private sealed class Events
    {
        public event Action<bool>? Locked;
        public event Action? Clicked;

        public void RaiseLocked(bool locked) => Locked?.Invoke(locked);

        public void RaiseClicked() => Clicked?.Invoke();
    }
}
