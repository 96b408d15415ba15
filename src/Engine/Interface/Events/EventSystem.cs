/*
 * Turns the pointer's state into calls on the components under it. Step lets the debug layer have
 * the finger first, then hands the pointer to the first enabled event system. Its Route passes a
 * press, a hold or a release on to Press, Drag or Release, which share the pressed and the dragged
 * object between steps. A press ends in a click unless a drag of another object, or a lift
 * elsewhere, comes first.
 */
namespace SleepyHouse.Engine;

/// <summary>
/// Routes the pointer to the interface's handlers while it is enabled. With or without one,
/// a press on a graphic is kept from the world.
/// </summary>
public sealed class EventSystem : Component
{
    // As a share of the screen's height. Generous, since a small child's tap wanders.
    private const float DragThreshold = 0.02f;

    /// <summary>
    /// In the order of enabling; the first one routes, and the next takes over when it is disabled.
    /// </summary>
    private static readonly PerRun<List<EventSystem>> _all = new(() => []);

    private SceneObject? _pressed;
    /// <summary>
    /// May differ from the pressed object: for a button in a scroll view this is the view. A
    /// scrollbar is both, so it stays pressed while it is dragged.
    /// </summary>
    private SceneObject? _dragged;
    private Vector2 _pressPosition;
    private Vector2 _position;
    private bool _isDragging;

    public static EventSystem? Current => _all.Value is [var first, ..] ? first : null;

    /// <summary>The control pressed last, which has the keyboard.</summary>
    public SceneObject? Selected { get => field is { IsShown: true } ? field : null; set; }

    /// <summary>The object whose handlers would hear a tap at a screen point.</summary>
    public static SceneObject? ReceiverAt(Vector2 point) =>
        Nearest(Canvas.TopmostAt(point), static component => component is IPressHandler or IClickHandler);

    internal static void Step()
    {
        var pointer = Pointer.Raw;
        if (DebugLayer.BeginStep())
            return;
        if (pointer.Pressed && Canvas.TopmostAt(pointer.Position) is not null)
            Pointer.TakePress();
        Current?.Route(pointer);
    }

    protected internal override void OnEnabled() => _all.Value.Add(this);

    protected internal override void OnDisabled()
    {
        _all.Value.Remove(this);
        // A control still held hears the finger leave, or it would stay pressed.
        EndPress(new PointerEvent(_position, default));
        _dragged = null;
    }

    /// <summary>
    /// Climbs from the start through its parents, passing over components that are not running. A
    /// null start gives null.
    /// </summary>
    private static SceneObject? Nearest(SceneObject? start, Func<Component, bool> handles)
    {
        for (var target = start; target is not null; target = target.Parent)
        {
            for (var i = 0; i < target.Components.Count; i++)
            {
                if (target.Components[i] is { IsRunning: true } component && handles(component))
                    return target;
            }
        }

        return null;
    }

    private void Route(PointerState state)
    {
        var pointer = new PointerEvent(state.Position, state.Pressed ? default : state.Position - _position);
        _position = state.Position;
        // A hidden object is dropped without OnPointerUp, and can no longer be clicked.
        if (_pressed is { IsShown: false })
            _pressed = null;

        if (state.Pressed)
            Press(pointer);
        else if (state.Held)
            Drag(pointer);
        else if (state.Released)
            Release(pointer);

        if (Pointer.Wheel != 0)
            Canvas.TopmostAt(state.Position)?.FindAbove<ScrollView>()?.TurnWheel(Pointer.Wheel);
    }

    private void Press(PointerEvent pointer)
    {
        (_pressPosition, _isDragging) = (pointer.Position, false);
        _pressed = ReceiverAt(pointer.Position);
        _dragged = Nearest(Canvas.TopmostAt(pointer.Position), static component => component is IDragHandler);
        // A press on anything without a Selectable clears the selection, which is how an input
        // field loses the keyboard.
        Selected = _pressed?.TryGet<Selectable>()?.Owner;
        _pressed?.Send(static (component, at) => (component as IPressHandler)?.OnPointerDown(at), pointer);
    }

    private void Drag(PointerEvent pointer)
    {
        // Measured from where the press began, and kept once reached: 21.6 pixels on a screen 1080
        // high.
        _isDragging |= Vector2.Distance(pointer.Position, _pressPosition) > DragThreshold * Screen.Height;
        if (_dragged is null || !_isDragging)
            return;
        // Scrolling a list must not click the button that the finger began on.
        if (_pressed != _dragged)
            EndPress(pointer);
        _dragged.Send(static (component, at) => (component as IDragHandler)?.OnPointerDrag(at), pointer);
    }

    private void Release(PointerEvent pointer)
    {
        // Must be read before EndPress clears the pressed object. After a scroll that is already
        // null, so nothing is clicked.
        var clicked = ReceiverAt(pointer.Position) == _pressed ? _pressed : null;
        EndPress(pointer);
        _dragged = null;
        clicked?.Send(static (component, at) => (component as IClickHandler)?.OnPointerClick(at), pointer);
    }

    private void EndPress(PointerEvent pointer)
    {
        var released = _pressed;
        // Cleared before the call, so a handler that disables this event system does not cause a
        // second OnPointerUp.
        _pressed = null;
        released?.Send(static (component, at) => (component as IPressHandler)?.OnPointerUp(at), pointer);
    }
}
