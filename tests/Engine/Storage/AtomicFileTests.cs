/*
 * Makes atomic writes fail in two ways, in a temporary folder that is deleted after each test, and
 * checks that nothing is lost or left behind.
 */
namespace SleepyHouse.Tests.Storage;

public sealed class AtomicFileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("sleepy-house-");

    [Theory]
    [InlineData(true)] // A folder in the file's place.
    [InlineData(false)] // A file that may not be replaced.
    public void A_write_that_cannot_land_leaves_no_draft_and_what_was_there_whole(bool replace)
    {
        var path = Path.Combine(_folder.FullName, "file");
        if (replace)
            Directory.CreateDirectory(path);
        else
            File.WriteAllText(path, "old");

        Assert.ThrowsAny<IOException>(() => AtomicFile.Write(path, "new"u8, replace));

        // A draft left over from the failed write would be a second entry here.
        Assert.Equal([path], Directory.GetFileSystemEntries(_folder.FullName));
        // File.Exists is false for a folder, so null stands for the folder case.
        Assert.Equal(replace ? null : "old", File.Exists(path) ? File.ReadAllText(path) : null);
    }

    public void Dispose() => _folder.Delete(recursive: true);
}
