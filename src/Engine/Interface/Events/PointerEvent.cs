namespace SleepyHouse.Engine;

/// <summary>The finger on the interface, in screen pixels. <paramref name="Delta"/> is its move in this step.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);

/// <summary>A component that hears the finger go down on its object, or on one below it, and leave again.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The finger lifted, anywhere, or began to drag something else.</summary>
    void OnPointerUp(PointerEvent pointer) { }
}

/// <summary>A component that hears a press and release on its object, or on one below it.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>A component that follows a finger which went down on its object, or on one below it, and moved.</summary>
public interface IDragHandler
{
    /// <summary>Each step from the first real move until the finger lifts.</summary>
    void OnPointerDrag(PointerEvent pointer);
}
