/*
 * Chooses the card for the provider's LastPage and keeps a copy of it on disk. Init takes the
 * saved card while it is fresh or the device is offline; otherwise it sets a built-in card and
 * starts a chain of lookups: the running app's account, that account's leading app, that app's
 * store details. Each lookup reports to the next step through a callback, and Promote ends the
 * chain by setting and saving the new card. A failed lookup goes back to the saved card, whatever
 * its age. Cards are set on AdsManager.current and skipped while it is null, so Init belongs after
 * the manager's creation.
 */
namespace TAVI;

/// <summary>Fills the last-page card with the first app on the maker's store page, and remembers it for two days.</summary>
public static class LastPageAd
{
    private const string CacheFile = "LastPageAdTargetInfo.json";
    /// <summary>
    /// The key is spelled as it is stored; under another spelling a time saved earlier would not be
    /// found.
    /// </summary>
    private const string UpdateTimePref = "LastPageAdTaregetUpdaeTime";
    private const int CacheDays = 2;

    private const string MakerName = "Sleepy House Games";
    private const string MakerId = "1000000001";
    private const string ReferralSource = "TAVITargetAd";
    private const string ReferralMedium = "tavi_lastpage";

    private static DevicePlatform Platform => Utils.GetTargetPlatform();

    private static bool IsAndroid => Platform == DevicePlatform.Android;

    private static string CachePath => Path.Combine(Folders.Cache, CacheFile);

    public static void Init()
    {
        // Offline, even an old card is preferred, since the lookups need the network. An
        // unreadable or missing card still falls through to the steps below.
        var prefersCache = !Utils.HasTimePassed(UpdateTimePref, CacheDays) || Device.Reachability == Reachability.None;
        if (prefersCache && TryInitFromCache())
            return;

        // Set before the lookups start, so there is a card while they run and also if they and the
        // cache all fail.
        AdsManager.current?.LastPage = DefaultCard();
        if (ApplicationInfo.GetCurrent() is not { } own)
            Warn("AppStore info of current Application not found");
        else if (own.artistId == "")
            Warn("Acount ID for current Application not found");
        else
            new AccountInfo(Platform, OnMostImportantAppLoaded).LoadMostImportantApp(own.artistId);
    }

    /// <summary>
    /// Returns false when the file is missing, cannot be parsed or holds a card without a
    /// destination, and leaves the present card alone. The age of the file is not looked at here;
    /// only Init does that.
    /// </summary>
    public static bool TryInitFromCache()
    {
        try
        {
            if (!File.Exists(CachePath)
                || StoreJson.Read<LastPageCard>(File.ReadAllText(CachePath)) is not { destinationURL.Length: > 0 } card)
                return false;
            AdsManager.current?.LastPage = card;
            AdsManager.Log("Last Page Ad init from cache");
            return true;
        }
        catch (Exception failure)
        {
            Utils.LogException(failure, "Read Last Page Ad Content from Cache");
            return false;
        }
    }

    /// <summary>
    /// The id is a bundle id on Android and an iTunes track id elsewhere, so it goes into the
    /// matching field and the matching address.
    /// </summary>
    public static void OnMostImportantAppLoaded(string? appId)
    {
        if (string.IsNullOrEmpty(appId))
        {
            FallBack("Target Application ID not found");
            return;
        }

        var loader = new ApplicationInfoLoader(Platform, OnApplicationInfoLoaded)
        {
            info = IsAndroid ? new() { bundleId = appId } : new() { trackId = appId },
        };
        loader.LoadAppInfo(IsAndroid
            ? ApplicationInfoLoader.GetAndroidAppInfoURL(appId, Device.Language)
            : ApplicationInfoLoader.GetiOSAppInfoURLByiTunesId(appId, Device.Language));
    }

    /// <summary>
    /// The id that LinkTo will build the address from must be present: the bundle id on Android,
    /// the track id elsewhere.
    /// </summary>
    public static void OnApplicationInfoLoaded(ApplicationInfo? info)
    {
        if (info is null)
            FallBack("Target Application Info not loaded");
        else if (IsAndroid && info.bundleId == "")
            FallBack("Target Application bundle ID is empty");
        else if (!IsAndroid && info.trackId == "")
            FallBack("Target Application iTunes ID is empty");
        else
            Promote(info);
    }

    private static void Promote(ApplicationInfo app)
    {
        app.description = ApplicationInfo.Shorten(app.description);
        var card = new LastPageCard(app.trackName, app.description, LinkTo(app), app.imageURL, app.artworkUrl100);
        Utils.SetCurrentTimeToPref(UpdateTimePref);
        // The card is handed over before the write, so it is in use for this run whatever becomes
        // of the file.
        AdsManager.current?.LastPage = card;
        Utils.TryCall(() => AtomicFile.Write(CachePath, StoreJson.Write(card)), "Save Last Page Ad Content to cache");
    }

    /// <summary>
    /// On Android the referrer is appended to the store page and names this app's bundle. Elsewhere
    /// a dynamic link carries the same source and medium, with this app's track id as campaign, or
    /// an empty one if its info is not found. Without the target's bundle id the plain store page
    /// is used.
    /// </summary>
    private static string LinkTo(ApplicationInfo app)
    {
        if (IsAndroid)
        {
            return StoreAddresses.AndroidAppPage(app.bundleId)
                + StoreAddresses.AndroidReferrer(ReferralSource, ReferralMedium, Utils.GetApplicationBundle(Platform));
        }

        var page = StoreAddresses.IosAppPage(app.trackId);
        var campaign = Uri.EscapeDataString(ApplicationInfo.GetCurrent()?.trackId ?? "");
        return app.bundleId == ""
            ? page
            : StoreAddresses.DynamicLink(app.trackId, page, app.bundleId, ReferralSource, ReferralMedium, campaign);
    }

    private static LastPageCard DefaultCard() => new(
        MakerName,
        "Educational and entertaining games for Kids",
        IsAndroid
            ? StoreAddresses.AndroidDeveloperPage($"{ApplicationInfo.androidAccountIdPrefix}?id={MakerId}")
            : StoreAddresses.IosDeveloperPage(MakerId),
        StoreAddresses.MakerSite + "/promo/picture.png",
        StoreAddresses.MakerSite + "/promo/icon.png");

    private static void FallBack(string reason)
    {
        Warn(reason);
        TryInitFromCache();
    }

    private static void Warn(string reason) => AdsManager.LogWarning("Last Page Ad init failed: " + reason);
}
