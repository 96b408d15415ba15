namespace SleepyHouse.Engine;

/// <summary>Where the application may keep files. Each folder is made at first use; its path has no closing slash.</summary>
public static class Folders
{
    private static readonly PerRun<string> _data = new(() => Make(Run.Current.Host.DataFolder));
    private static readonly PerRun<string> _cache = new(() => Make(Run.Current.Host.CacheFolder));

    /// <summary>For what must outlive the run.</summary>
    public static string Data => _data.Value;

    /// <summary>For what can be fetched or made again.</summary>
    public static string Cache => _cache.Value;

    private static string Make(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot create the folder {folder}: {failure.Message}");
        }

        return Path.TrimEndingDirectorySeparator(folder);
    }
}
