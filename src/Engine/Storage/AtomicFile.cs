namespace SleepyHouse.Engine;

/// <summary>Writes a file so that a crash or a power cut leaves either all of the old or all of the new content.</summary>
public static class AtomicFile
{
    /// <exception cref="IOException">Also where the file may not replace one that is there.</exception>
    public static void Write(string path, ReadOnlySpan<byte> content, bool replace = true)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";

        // Not shared: a second copy of the game must not write into the same draft.
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: replace);
    }
}
