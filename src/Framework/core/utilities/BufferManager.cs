namespace TAVI;

/// <summary>Values by key, for handing things from one scene to another.</summary>
public static class BufferManager
{
    private static readonly PerRun<Dictionary<object, object?>?> buffer = new();

    public static void SetVar(object key, object? value) => (buffer.Value ??= [])[key] = value;

    public static void RemoveVar(object key)
    {
        buffer.Value?.Remove(key);
        if (buffer.Value is { Count: 0 })
            buffer.Value = null;
    }

    public static T? GetVar<T>(object key) => GetVar<T?>(key, default);

    /// <summary>The default also stands in for a value of another type.</summary>
    public static T GetVar<T>(object key, T defVar) => buffer.Value?.GetValueOrDefault(key) is T value ? value : defVar;
}
