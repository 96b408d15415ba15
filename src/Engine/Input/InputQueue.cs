namespace SleepyHouse.Engine;

/// <summary>Collects what the host reports between two steps. Positions are the window's pixels, y down.</summary>
public sealed class InputQueue
{
    private readonly Queue<(bool Down, Vector2 Position)> _changes = [];
    private readonly Queue<Key> _keys = [];
    private long? _owner;
    private Vector2 _position;
    private string _typed = "";
    private float _wheel;

    internal PointerState Pointer { get; private set; }
    internal Key Key { get; private set; }
    internal string Typed { get; private set; } = "";
    internal float Wheel { get; private set; }
    internal bool IsPressTaken { get; set; }

    /// <summary>A finger or a mouse button goes down. The first one owns the pointer until it lifts.</summary>
    public void PointerDown(Vector2 position, long finger = 0)
    {
        if (_owner is not null)
            return;
        (_owner, _position) = (finger, position);
        _changes.Enqueue((true, position));
    }

    public void PointerMove(Vector2 position, long finger = 0)
    {
        if (_owner is null || _owner == finger)
            _position = position;
    }

    public void PointerUp(Vector2 position, long finger = 0)
    {
        if (_owner != finger)
            return;
        _position = position;
        ReleasePointer();
    }

    /// <summary>Lifts whichever finger is down.</summary>
    public void ReleasePointer()
    {
        if (_owner is null)
            return;
        _owner = null;
        _changes.Enqueue((false, _position));
    }

    public void KeyDown(Key key) => _keys.Enqueue(key);

    public void Type(string text) => _typed += text;

    /// <summary>Notches of the wheel; positive is away from the user.</summary>
    public void Scroll(float notches) => _wheel += notches;

    /// <summary>One change per step, so that even the quickest tap is a press in one step and a release in the next.</summary>
    internal void Sample()
    {
        if (_changes.TryDequeue(out var change))
            Pointer = new(Screen.FromWindow(change.Position), Pressed: change.Down, Held: change.Down, Released: !change.Down);
        else
            Pointer = new(Screen.FromWindow(_position), Pressed: false, Pointer.Held, Released: false);
        IsPressTaken &= !Pointer.Pressed;

        Key = _keys.TryDequeue(out var key) ? key : Key.None;
        (Typed, _typed) = (_typed, "");
        (Wheel, _wheel) = (_wheel, 0);
    }
}
