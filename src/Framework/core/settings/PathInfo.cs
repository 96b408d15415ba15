/*
 * Joins a root, platform and version folders, a lower-case language name and a postfix into one
 * path. The prefix decides the root: it is used as it stands, unless it is "main", which takes the
 * storage path from TAVISettings at each call. The Path overloads all end in the longest one,
 * which falls back to a local root when GetRoot gives nothing. PathResource goes through
 * GetRootForResource instead and adds no platform or version.
 */
using System.Text.Json.Serialization;
using Language = TAVI.Languages.Language;

namespace TAVI;

/// <summary>Builds a resource or bundle path from a root, a language and a postfix.</summary>
/// <param name="prefix">A folder, an https address, empty for no root, or "main" for the settings' bundle storage.</param>
[method: JsonConstructor]
public sealed class PathInfo(string prefix, string postfix) : IEquatable<PathInfo>
{
    public const string postfix_bundles = "Bundles";
    public const string osx_standalone_unified = "StandaloneOSX";
    public const string windows_standalone_unified = "StandaloneWindows";
    public const string android_unified = "Android";
    public const string ios_unified = "iOS";
    public const string separator = "/";
    public const string main_project_folder = "main";
    /// <summary>
    /// As custom_global_assets_version this makes the settings' version folder an empty string, so
    /// Path adds no version part.
    /// </summary>
    public const uint without_version_folder = uint.MaxValue;

    public PathInfo(string postfix, bool unique = true) : this(unique ? "" : main_project_folder, postfix) { }

    public string prefix { get; set; } = prefix;
    public string postfix { get; set; } = postfix;

    private static string PackagedRoot => Run.Current.Host.AssetFolders[0];

    /// <summary>
    /// For "main" this reads the settings, which loads them if nothing has done so yet.
    /// </summary>
    private string Root => IsUnique() ? prefix : TAVISettings.settings.global_bundle_storage_path;

    public static bool operator ==(PathInfo? left, PathInfo? right) => Equals(left, right);

    public static bool operator !=(PathInfo? left, PathInfo? right) => !Equals(left, right);

    public static string GetPlatformFolderName() => GetPlatformFolderName(Device.Platform);

    /// <summary>
    /// The suffix is added to the result of every arm, so Android gives "AndroidBundles". Apart
    /// from Android and iOS, the operating system the code runs on is tested before the platform
    /// argument's own name is used.
    /// </summary>
    public static string GetPlatformFolderName(DevicePlatform platform) => platform switch
    {
        DevicePlatform.Android => android_unified,
        DevicePlatform.Ios => ios_unified,
        _ when OperatingSystem.IsMacOS() => osx_standalone_unified,
        _ when OperatingSystem.IsWindows() => windows_standalone_unified,
        _ => platform.ToString(),
    } + postfix_bundles;

    /// <summary>Drops a bundle's other cached versions. Each is a folder "Bundles/name/version" in the cache.</summary>
    public static void ClearOtherCachedVersions(string bundle, string version)
    {
        var cache = new DirectoryInfo(System.IO.Path.Combine(Folders.Cache, postfix_bundles));
        // GetDirectories throws on a missing folder, so an empty cache has to leave here.
        if (!cache.Exists)
            return;
        // Only the last part of the bundle name is compared: "ui/shop" matches the cached folder
        // "shop".
        var versions = cache.GetDirectories()
            .Where(cached => cached.Name == System.IO.Path.GetFileName(bundle))
            .SelectMany(cached => cached.GetDirectories());
        foreach (var stale in versions.Where(cached => cached.Name != version))
            Utils.TryCall(() => stale.Delete(recursive: true), "Clear cached bundle");
    }

    public bool IsUnique() => prefix != main_project_folder;

    public void SetUnique(bool unique) => prefix = unique ? "" : main_project_folder;

    /// <summary>Null for a language that ships with the application.</summary>
    public string? GetRoot(Language lang = Language.None, bool allow_local_lang = true) =>
        allow_local_lang && Languages.IsLocalStorage(lang) ? null : Root;

    /// <summary>The root, cut to its last two parts when the resource is to come from the package.</summary>
    public string? GetRootForResource(Language lang, bool allow_local_lang = true, bool force_local = false)
    {
        // An empty prefix gives null, so PathResource returns just the language and postfix.
        if (string.IsNullOrEmpty(prefix))
            return null;
        var packaged = force_local || (allow_local_lang && Languages.IsLocalStorage(lang));
        // A packaged root keeps two parts: "a/b/c" becomes "b/c". A trailing separator counts as
        // an empty last part, so "a/b/c/" becomes "c/".
        return packaged ? string.Join(separator, Root.Split(separator).TakeLast(2)) : Root;
    }

    public string PathResource(Language lang, bool allow_local_lang = true, bool force_local = false) =>
        GetRootForResource(lang, allow_local_lang, force_local) + Ending(lang);

    public string Path(Language lang = Language.None) =>
        Path(lang, GetPlatformFolderName(), TAVISettings.settings.global_assets_version_folder);

    public string Path(Language lang, string platform, string version, bool allow_editor_redirect = true) =>
        Path(lang, PackagedRoot, platform, version, allow_editor_redirect: false);

    public string Path(
        Language lang, string local_root, string platform, string version,
        bool allow_editor_redirect = true, bool allow_local_lang = true)
    {
        // No separator is put after the root, so it must bring its own. With root "cdn/", platform
        // "AndroidBundles", version "3", English and postfix "ui" the result is
        // "cdn/AndroidBundles/3/englishui". A null or empty root with local root "Pack" gives
        // "Pack/AndroidBundles/englishui", without a version folder.
        var folder = GetRoot(lang, allow_local_lang) is { Length: > 0 } root
            ? root + AsFolder(platform) + AsFolder(version)
            : AsFolder(local_root) + AsFolder(platform);
        return folder + Ending(lang);
    }

    /// <summary>
    /// A language that ships with the application has a null root and so counts as local, whatever
    /// the prefix is.
    /// </summary>
    public bool IsHttps(Language lang = Language.None, bool allow_local_lang = true) =>
        GetRoot(lang, allow_local_lang)?.StartsWith("https://", StringComparison.Ordinal) ?? false;

    public bool IsLocal(Language lang = Language.None, bool allow_local_lang = true) => !IsHttps(lang, allow_local_lang);

    public override string ToString() => Path(Language.None, "", "", "", allow_editor_redirect: false);

    public bool Equals(PathInfo? other) => other is not null && prefix == other.prefix && postfix == other.postfix;

    public override bool Equals(object? obj) => Equals(obj as PathInfo);

    /// <summary>
    /// Built from two settable properties, so an instance must not change while it is a key in a
    /// dictionary or set.
    /// </summary>
    public override int GetHashCode() => unchecked(postfix.GetHashCode() - prefix.GetHashCode() * 1521134295 + 1637367427);

    private static string AsFolder(string name) => string.IsNullOrEmpty(name) ? "" : name + separator;

    /// <summary>
    /// Language and postfix are joined directly; a separator between them has to be part of the
    /// postfix.
    /// </summary>
    private string Ending(Language lang) => (lang == Language.None ? "" : lang.ToString().ToLowerInvariant()) + postfix;
}
