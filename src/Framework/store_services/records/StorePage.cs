using System.Text;

namespace TAVI;

/// <summary>A store page, searched by markers. What is missing or cut off is null, and so is a search from there.</summary>
internal sealed class StorePage(string text)
{
    public const string VersionMarker = ">Current Version<";

    private const string UserAgent =
        "Mozilla/5.0 (Windows; U; WindowsNT 5.1; en-US; rv1.8.1.6) Gecko/20070725 Firefox/2.0.0.6";

    public string Text => text;

    /// <summary>Asks as a desktop browser, since the markers belong to that layout of the pages.</summary>
    public static WebRequest Request(string url) => WebRequest.Get(url, ("User-Agent", UserAgent));

    /// <summary>The page without so many bytes at its start and at its end; empty when nothing is left.</summary>
    public static StorePage Window(byte[] data, int head, int tail) =>
        new(data.Length > head + tail ? Encoding.UTF8.GetString(data, head, data.Length - head - tail) : "");

    /// <summary>The position just past the next marker. A marker at the very start of the page does not count.</summary>
    public int? After(string marker, int? from) => Find(marker, from) + marker.Length;

    /// <summary>The text from a position up to the nearest of those ends.</summary>
    public string? Between(int? start, params string[] ends) =>
        start is { } first && ends.Min(end => Find(end, first)) is { } last ? text[first..last] : null;

    private int? Find(string marker, int? from) =>
        from is { } start && text.IndexOf(marker, start, StringComparison.Ordinal) is > 0 and var found ? found : null;
}
