namespace TAVI;

/// <summary>Stands in for the remote settings with values held in memory.</summary>
public sealed class LocalRemoteSettings : IRemoteSettings
{
    private readonly Dictionary<string, int> _values = [];

    public event Action? Updated;

    public int GetInt(string key, int fallback) => _values.GetValueOrDefault(key, fallback);

    /// <summary>Acts as if the value had arrived from a server.</summary>
    public void Publish(string key, int value)
    {
        _values[key] = value;
        Updated?.Invoke();
    }
}
