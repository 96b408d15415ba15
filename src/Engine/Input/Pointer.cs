namespace SleepyHouse.Engine;

/// <summary>The finger in one step. The position is in screen pixels.</summary>
public readonly record struct PointerState(Vector2 Position, bool Pressed, bool Held, bool Released);

/// <summary>The finger as the world sees it: a press that the interface has taken is left out, with its release.</summary>
public static class Pointer
{
    /// <summary>The finger as it is, for the interface.</summary>
    public static PointerState Raw => Run.Current.Input.Pointer;

    public static float Wheel => Run.Current.Input.Wheel;

    /// <summary>The finger went down in this step.</summary>
    public static bool Pressed => Raw.Pressed && !IsTaken;

    public static bool Held => Raw.Held && !IsTaken;

    /// <summary>The finger lifted in this step.</summary>
    public static bool Released => Raw.Released && !IsTaken;

    /// <summary>The point under the finger as the main camera sees it, kept inside the view.</summary>
    public static Vector2 WorldPosition =>
        Camera.Main?.ScreenToWorld(Vector2.Clamp(Raw.Position, Vector2.Zero, Screen.Size)) ?? default;

    private static bool IsTaken => Run.Current.Input.IsPressTaken;

    /// <summary>Hides the present press from the world.</summary>
    internal static void TakePress() => Run.Current.Input.IsPressTaken = true;
}
