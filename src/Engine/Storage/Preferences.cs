namespace SleepyHouse.Engine;

/// <summary>Integers, reals and texts by key, kept from run to run. A value of another kind reads as the fallback.</summary>
public static class Preferences
{
    private static readonly PerRun<PreferenceStore> _store = new(() => new(FilePath), store => store.Load());

    public static string FilePath => Path.Combine(Run.Current.Host.DataFolder, "preferences.json");

    public static bool HasKey(string key) => _store.Value[key] is not null;

    public static int GetInt(string key, int fallback = 0) => _store.Value.TryGet(key, out int value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        _store.Value.TryGet(key, out float value) ? value : fallback;

    public static string GetString(string key, string fallback = "") =>
        _store.Value.TryGet<string>(key, out var value) ? value : fallback;

    public static void SetInt(string key, int value) => _store.Value[key] = value;

    public static void SetFloat(string key, float value) => _store.Value[key] = value;

    public static void SetString(string key, string value) => _store.Value[key] = value;

    public static void DeleteKey(string key) => _store.Value[key] = null;

    public static void DeleteAll() => _store.Value.Clear();

    /// <summary>Writes any changes to the disk now; an orderly quit does so too. A failure is logged, never thrown.</summary>
    public static void Save() => _store.Value.Save();
}
