namespace SleepyHouse.Engine;

/// <summary>Writes a file so that a crash or a power cut leaves either all of the old or all of the new content.</summary>
public static class AtomicFile
{
    /// <summary>A link stays: what it leads to is replaced, beside itself, as a user who keeps the file elsewhere expects.</summary>
    /// <exception cref="IOException">Also where the file may not replace one that is there.</exception>
    public static void Write(string path, ReadOnlySpan<byte> content, bool replace = true)
    {
        var file = new FileInfo(path);
        if (file.LinkTarget is not null)
            path = file.ResolveLinkTarget(returnFinalTarget: true)!.FullName;
        else
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";

        // Not shared: a second copy of the game must not write into the same draft.
        var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None);
        try
        {
            using (stream)
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: replace);
        }
        catch
        {
            // Nothing reads a draft, so one left behind would only hold settings that seem saved and are not.
            File.Delete(draft);
            throw;
        }
    }
}
