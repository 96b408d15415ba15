namespace SleepyHouse.Engine;

/// <summary>The application's packaged files and templates, by path below the asset folder.</summary>
public static class Resources
{
    /// <summary>The file that <paramref name="path"/> names with one of the extensions (".json"), if there is one.</summary>
    public static string? FindFile(string path, params ReadOnlySpan<string> extensions)
    {
        foreach (var folder in Run.Current.Host.AssetFolders)
        {
            foreach (var extension in extensions)
            {
                var file = Path.Combine(folder, path + extension);
                if (File.Exists(file))
                    return file;
            }
        }

        return null;
    }

    /// <summary>The files of one kind in a folder and its subfolders, in a fixed order.</summary>
    public static IEnumerable<string> FindFiles(string folder, string extension) =>
        Run.Current.Host.AssetFolders
            .Select(root => Path.Combine(root, folder))
            .Where(Directory.Exists)
            .SelectMany(root => Directory.GetFiles(root, "*" + extension, SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal))
            .DistinctBy(Path.GetFileName);

    public static string? ReadText(string path) =>
        FindFile(path, ".json", ".xml", ".csv", ".txt") is { } file ? File.ReadAllText(file) : null;

    public static Template? FindTemplate(string path) => Run.Current.App.Templates.GetValueOrDefault(path);
}
