namespace SleepyHouse.Engine;

/// <summary>Sends press, drag and release to the object whose collider the finger went down on.</summary>
internal static class WorldPresses
{
    private static readonly PerRun<SceneObject?> _held = new();

    public static void Step()
    {
        if (Pointer.Pressed)
        {
            _held.Value = Collider.UnderPointer()?.Owner;
            _held.Value?.Send(static (component, _) => component.OnPress(), 0);
        }
        else if (Pointer.Held)
        {
            _held.Value?.Send(static (component, _) => component.OnDrag(), 0);
        }
        else if (_held.Value is { } released)
        {
            _held.Value = null;
            released.Send(static (component, _) => component.OnRelease(), 0);
        }
    }

    /// <summary>Hiding a held object ends the press without a release.</summary>
    public static void Forget(SceneObject hidden)
    {
        if (_held.Value == hidden)
            _held.Value = null;
    }
}
