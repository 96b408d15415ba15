namespace TAVI;

/// <summary>Watches hardware keys while somebody listens, and keeps silent during scene changes.</summary>
public sealed class KeyListener : AgentObject<KeyListener>
{
    private static readonly PerRun<LinkedList<Key>> keys_to_check = new(() => new([Key.Escape]));
    private static readonly PerRun<SafeEvent<Action<Key>>?> on_key_pressed = new();

    /// <summary>Every handler hears every watched key.</summary>
    public static event Action<Key> OnKeyPressed
    {
        add
        {
            var listener = CheckAgent();
            on_key_pressed.Value += value;
            listener.Enabled = true;
        }
        remove
        {
            on_key_pressed.Value -= value;
            if (!on_key_pressed.Value)
                agent?.Enabled = false;
        }
    }

    public static void AddKey(Key key, Action<Key>? on_pressed = null)
    {
        var keys = keys_to_check.Value;
        if (keys.Count == 0 && on_key_pressed.Value)
            agent?.Enabled = true;
        if (!keys.Contains(key))
            keys.AddLast(key);
        if (on_pressed != null)
            OnKeyPressed += on_pressed;
    }

    public static void RemoveKey(Key key)
    {
        keys_to_check.Value.Remove(key);
        if (keys_to_check.Value.Count == 0)
            agent?.Enabled = false;
    }

    protected override void OnWake()
    {
        if (!Register() || !on_key_pressed.Value)
            Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (SceneLoaderBase.IsLoadingLevel())
            return;
        for (var node = keys_to_check.Value.First; node != null;)
        {
            (var key, node) = (node.Value, node.Next);
            if (Keyboard.Pressed(key))
                on_key_pressed.Value?.Invoke(key);
        }
    }
}
