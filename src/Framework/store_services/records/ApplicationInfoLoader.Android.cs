/*
 * Reads an app's record out of the HTML of its Android store page. ParseAndroidPage trims a long
 * page, then walks forward through it with one shared position, so the fields must be read in the
 * order in which the page holds them. A field that is not found keeps the value the record already
 * had. A page without any image is refused and its text kept in the cache folder.
 */
using System.Text;

namespace TAVI;

// The reader of the Android store's app page. It is tied to that page's layout.
public sealed partial class ApplicationInfoLoader
{
    private const int LongPage = 350_000;
    private const string UnreadPageFile = "LastPageAdContent.data";

    private static string? ReadVersion(StorePage page, int? from)
    {
        if (page.After(".", page.After(StorePage.VersionMarker, from)) is not { } afterPoint)
            return null;

        // From the character before the first point, back over the rest of the major number.
        var start = afterPoint - 2;
        // For ">12.3.4<" the start is first at "2", steps back to "1" and stops at ">", giving
        // "12.3.4". The version marker lies before the point and holds no digits, so the loop
        // cannot run off the start of the text.
        while (char.IsAsciiDigit(page.Text[start]) && char.IsAsciiDigit(page.Text[start - 1]))
            start--;
        return page.Between(start, "<");
    }

    private static void KeepUnreadPage(StorePage page)
    {
        try
        {
            // This stores the text left after trimming, and each refused page replaces the one
            // before.
            AtomicFile.Write(Path.Combine(Folders.Cache, UnreadPageFile), Encoding.UTF8.GetBytes(page.Text));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot write {UnreadPageFile}: {failure.Message}");
        }
    }

    private ApplicationInfo? ParseAndroidPage(byte[] data)
    {
        // A page of 400,000 bytes keeps its middle 150,000; one of 350,000 or fewer is searched
        // whole.
        var page = data.Length > LongPage ? StorePage.Window(data, 220_000, 30_000) : StorePage.Window(data, 0, 0);
        var position = page.After("<img src=\"", 0);
        if (position is null)
        {
            Log.Warning("Parse wrong Applciation page");
            KeepUnreadPage(page);
            return null;
        }

        // A preset record is filled in place, which keeps its bundle id.
        var record = info ?? new();
        record.artworkUrl100 = Read(position, "\"") ?? record.artworkUrl100;
        if (Read(page.After(">", Next("itemprop=\"name\">")), "<") is { } name)
            record.trackName = Utils.UnencodeHtml(name);
        // The marker swallows the prefix, so it is put back: "eloper?id=X" becomes
        // "store/apps/developer?id=X".
        if (Read(Next("href=\"/" + ApplicationInfo.androidAccountIdPrefix), "\"") is { } account)
            record.artistId = ApplicationInfo.androidAccountIdPrefix + account;
        // The nearest end wins, so "a.png 2x" gives "a.png".
        if (Read(page.After("srcset=\"", Next("data-screenshot-item-index=")), " ", "\"") is { } image)
            record.imageURL = image;
        if (Read(page.After("content=\"", Next("<meta itemprop=\"description\" ")), "\">") is { } description)
            record.description = ApplicationInfo.Shorten(description);
        record.version = ReadVersion(page, position) ?? record.version;
        return record;

        int? Next(string marker) => page.After(marker, position);

        // Each field is looked for after the last one that was found.
        string? Read(int? start, params string[] ends)
        {
            // A missing field leaves the position where it was, so the next one is still searched
            // for from the last match.
            position = start ?? position;
            return page.Between(start, ends);
        }
    }
}
