namespace SleepyHouse.Tests;

/// <summary>The repository that the tests were built from, for checks that read the code itself.</summary>
public static class SourceTree
{
    public static DirectoryInfo Root { get; } = FindRoot();

    /// <summary>The assets as committed: a build's copy keeps what has since been removed.</summary>
    public static string Assets => Path.Combine(Root.FullName, "assets");

    /// <summary>The text of every C# file of the game and its framework.</summary>
    public static IEnumerable<(string Path, string Text)> GameCode() =>
        from folder in new[] { "src/Game", "src/Framework" }
        from file in Directory.EnumerateFiles(Path.Combine(Root.FullName, folder), "*.cs", SearchOption.AllDirectories)
        where !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
        select (Path.GetRelativePath(Root.FullName, file), File.ReadAllText(file));

    private static DirectoryInfo FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "SleepyHouse.slnx")))
                return folder;
        }

        throw new DirectoryNotFoundException("The tests were not built inside the repository.");
    }
}
