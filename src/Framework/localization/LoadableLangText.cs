/*
 * Fetches one language's text table and hands it to a callback. GetInstruction tries up to three
 * sources: a plain path is read from the package, while a URL is looked up in the cache folder and
 * downloaded only if that yields nothing. Content that was read goes through Parse, which leaves
 * the table in result, and Report then passes that field on together with the outcome.
 */
using System.Text.RegularExpressions;

namespace TAVI;

/// <summary>Loads one language's text table: from the package, or over https through a cache file.</summary>
public sealed partial class LoadableLangText : LoadableObject
{
    private const string cacheFolder = "/CachedText/";
    private const string LogPrefix = nameof(LoadableLangText);

    private readonly TextFormat format;
    private readonly Languages.Language targetLang;
    private readonly LoadResult? onDone;
    private LocalizationText? result;

    public LoadableLangText(PathInfo path, TextFormat format, LoadResult? onDone, Languages.Language targetLang)
        : base(path.PathResource(targetLang, true, false))
    {
        // A refused format leaves the fields at their defaults, so format stays none and
        // GetInstruction ends at once without calling onDone.
        if (format is TextFormat.none or TextFormat.Obsolete)
            Log.Error($"{LogPrefix}: are not supported text format {format}");
        else
            (this.format, this.onDone, this.targetLang) = (format, onDone, targetLang);
    }

    public delegate void LoadResult(LocalizationText? result, bool successfully, Languages.Language lang);

    /// <summary>The size is not known beforehand, so this only shows that work goes on.</summary>
    public override float progress => Clock.Time % 1;

    public override IEnumerator<Wait> GetInstruction()
    {
        if (format == TextFormat.none)
            yield break;

        if (!IsValidURL())
            Report(LoadFromResources());
        else if (LoadFromCache(out var cachedPath))
            Report(true);
        else
            yield return Wait.For(Download(cachedPath));
    }

    public bool LoadFromResources() =>
        Attempt(() => Parse(Resources.ReadText(identifier)), $"{LogPrefix}: could not read resources {identifier}\n");

    /// <summary>A cache file that is of no use is deleted.</summary>
    public bool LoadFromCache(out string? cachedPath)
    {
        // The path goes out even when the method returns false, because Download writes to it
        // afterwards. File.Exists is false for null, so a cache folder that cannot be made also
        // leads to the download.
        var path = cachedPath = GetCachePath(identifier);
        if (!File.Exists(path))
            return false;
        if (Attempt(() => Parse(File.ReadAllText(path)), $"{LogPrefix}: Read cache error:"))
            return true;
        Utils.TryCall(() => File.Delete(path), $"{LogPrefix}: Delete cache error:");
        return false;
    }

    /// <summary>Null when the cache folder cannot be made. Each version of the application has files of its own.</summary>
    public static string? GetCachePath(string url)
    {
        var folder = Folders.Cache + cacheFolder;
        // The last part of the URL and the version make the name: a URL ending in /German gives
        // German1.2.t under version 1.2.
        var name = url[(url.LastIndexOfAny(['/', '\\']) + 1)..] + Run.Current.App.Version + ".t";
        var hasFolder = Attempt(() => Directory.CreateDirectory(folder).Exists, LogPrefix);
        return hasFolder ? folder + NotInFileNames().Replace(name, "_") : null;
    }

    private IEnumerator<Wait> Download(string? cachedPath)
    {
        // Only the request gets the extension; the package and cache lookups use the bare
        // identifier.
        using var request = WebRequest.Get(identifier + LocalizationManager.FileExtension(format));
        yield return Wait.Until(() => request.IsDone);

        var successfully = request.Error is null && Attempt(() => Parse(request.Text), LogPrefix);
        Report(successfully);
        yield return Wait.NextFrame;

        // Only content that parsed is stored, and the callback has had its table before the disk
        // is touched.
        if (successfully && cachedPath is not null)
            Utils.TryCall(() => AtomicFile.Write(cachedPath, request.Data), $"{LogPrefix}: Write cache error:");
    }

    private bool Parse(string? content) =>
        !string.IsNullOrEmpty(content) && LocalizationText.TryParse(content, format, out result, targetLang.ToString());

    private void Report(bool successfully) => onDone?.Invoke(result, successfully, targetLang);

    private static bool Attempt(Func<bool> step, string failurePrefix)
    {
        // Set only when the step returns, so a step that throws counts as failed.
        var succeeded = false;
        Utils.TryCall(() => succeeded = step(), failurePrefix);
        return succeeded;
    }

    [GeneratedRegex("""[/\\:*?"<>|\x00-\x1f]""")]
    private static partial Regex NotInFileNames();
}
