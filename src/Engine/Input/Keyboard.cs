namespace SleepyHouse.Engine;

/// <summary>Keys that mean something by themselves; the others arrive as typed text.</summary>
public enum Key
{
    None = 0,
    Backspace = 8,
    Enter = 13,

    /// <summary>The back key.</summary>
    Escape = 27,
    F12 = 293,
}

/// <summary>What was pressed and typed in this step.</summary>
public static class Keyboard
{
    public static string Typed => Run.Current.Input.Typed;

    public static bool Pressed(Key key) => key != Key.None && Run.Current.Input.Key == key;
}
