/*
 * Holds the current record and at most one running download for the whole run. GetCurrent takes
 * the first source that yields a record and remembers it. UpdateCurrent joins a running download,
 * answers at once from GetCurrent, or starts a loader. When the loader finishes,
 * OnCurrentInfoUpdated frees the slot and, on success, replaces the record and, outside the
 * editor, saves it with a time stamp.
 */
namespace TAVI;

// This app's own record: from memory, from the cache, from the package or from the store.
public sealed partial class ApplicationInfo
{
    public const string fileName = "AppStoreInfo";
    public const string androidAccountIdPrefix = "store/apps/dev";
    public const string updateTimeStampPref = "AppStoreInfoUpdateTime";

    private const int FreshDays = 2;

    private static readonly PerRun<ApplicationInfo?> current = new();
    private static readonly PerRun<ApplicationInfoLoader?> loader = new();

    private static string CachePath => Path.Combine(Folders.Cache, fileName + ".json");

    /// <summary>
    /// If no source has a record, the value stays null and the next call tries them all again.
    /// </summary>
    public static ApplicationInfo? GetCurrent() =>
        current.Value ??= ReadCache() ?? GetCurrentFromResources(Utils.GetTargetPlatform());

    public static ApplicationInfo? GetCurrentFromResources(DevicePlatform platform)
    {
        if (platform is not (DevicePlatform.Android or DevicePlatform.Ios))
            return null;
        try
        {
            var text = Resources.ReadText((platform == DevicePlatform.Android ? "Android" : "iOS") + fileName);
            // A record that is read also replaces the one in memory, even when this method is
            // called directly for another platform.
            return string.IsNullOrEmpty(text) ? null : current.Value = StoreJson.Read<ApplicationInfo>(text);
        }
        catch (Exception failure)
        {
            Utils.LogException(failure, "Read AppStore Info from Resources");
            return null;
        }
    }

    /// <summary>Refreshes the record from the store unless it is fresh. Returns the download, if one is running.</summary>
    public static WebRequest? UpdateCurrent(Action<ApplicationInfo?> result, bool force = false)
    {
        // A second caller shares the running download, whatever its force argument says.
        if (loader.Value is { } running)
        {
            running.onLoaded += result;
            return running.operation;
        }

        if (!force && !Utils.HasTimePassed(updateTimeStampPref, FreshDays))
        {
            // Here result is called before the method returns, so the caller must be ready for it.
            result(GetCurrent());
            return null;
        }

        var platform = Utils.GetTargetPlatform();
        var id = Utils.GetApplicationBundle(platform);
        // The bundle id is preset because the Android parser fills this record and does not read
        // the id from the page. The constructor subscribes result ahead of OnCurrentInfoUpdated,
        // so a caller should use the record it is handed and not count on GetCurrent being updated
        // yet.
        var download = loader.Value = new ApplicationInfoLoader(platform, result) { info = new() { bundleId = id } };
        download.onLoaded += OnCurrentInfoUpdated;
        return download.LoadAppInfo(platform == DevicePlatform.Android
            ? ApplicationInfoLoader.GetAndroidAppInfoURL(id, "English")
            : ApplicationInfoLoader.GetiOSAppInfoURL(id, "English"));
    }

    private static ApplicationInfo? ReadCache()
    {
        try
        {
            return File.Exists(CachePath) ? StoreJson.Read<ApplicationInfo>(File.ReadAllText(CachePath)) : null;
        }
        catch (Exception failure)
        {
            // A damaged cache counts as a missing one, so GetCurrent goes on to the packaged
            // record.
            Utils.LogException(failure, "Read AppStore Info from Cache");
            return null;
        }
    }

    private static void OnCurrentInfoUpdated(ApplicationInfo? info)
    {
        // Cleared on failure too; otherwise later calls would keep joining a finished download. A
        // failure leaves the time stamp alone, so the next update tries again.
        loader.Value = null;
        if (info is null)
            return;
        current.Value = info;
        if (Utils.isEditor)
            return;
        try
        {
            Utils.SetCurrentTimeToPref(updateTimeStampPref);
            AtomicFile.Write(CachePath, StoreJson.Write(info));
        }
        catch (Exception failure)
        {
            Utils.LogException(failure, "Save Curren Application info to cache");
        }
    }
}
