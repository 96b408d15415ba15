namespace TAVI;

/// <summary>Values that can be changed after release.</summary>
public interface IRemoteSettings
{
    event Action? Updated;

    int GetInt(string key, int fallback);
}
