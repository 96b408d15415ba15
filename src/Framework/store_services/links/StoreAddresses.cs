using System.Net;

namespace TAVI;

/// <summary>The stores' addresses. Ids may come from downloaded pages, so each one is escaped here.</summary>
public static class StoreAddresses
{
    public static string MakerSite => $"https://{Hosts.maker_site}";

    /// <summary>How the address of every app page in the iOS store begins.</summary>
    public static string IosApps => $"https://{Hosts.ios_store}/us/app/";

    private static StoreHosts Hosts => TAVISettings.settings.store_hosts;

    public static string AndroidAppPage(string appId) => $"https://{Hosts.android_store}/store/apps/details?id={Escape(appId)}";

    /// <summary>The app's page in the store application of the device.</summary>
    public static string AndroidMarket(string appId) => $"market://details?id={Escape(appId)}";

    /// <param name="accountId">The page's own path and query, such as "store/apps/developer?id=Sleepy+House".</param>
    public static string AndroidDeveloperPage(string accountId)
    {
        const string prefix = ApplicationInfo.androidAccountIdPrefix;
        var rest = accountId.StartsWith(prefix, StringComparison.Ordinal) ? accountId[prefix.Length..] : accountId;
        var parts = rest.Split("?id=", 2);

        // The page's link is usually escaped already.
        var id = parts is [_, var value] ? WebUtility.UrlEncode(WebUtility.UrlDecode(value)) : "";
        return $"https://{Hosts.android_store}/{prefix}{Escape(parts[0])}?id={id}";
    }

    /// <summary>What follows an Android store address to say where the visitor came from. Null values are left out.</summary>
    public static string AndroidReferrer(string source, string? medium, string? campaign) =>
        $"&referrer=utm_source%3D{source}{Optional("%26utm_medium%3D", medium)}{Optional("%26utm_campaign%3D", campaign)}";

    public static string IosAppPage(string trackId) => ConstSettings.appleStoreUrl + Escape(trackId);

    /// <summary>The form of an app's page that the iOS store counts campaigns on.</summary>
    public static string IosCampaignPage(string trackId) => $"https://{Hosts.ios_store}/app/apple-store/id{Escape(trackId)}";

    public static string IosDeveloperPage(string artistId) => $"https://{Hosts.ios_store}/us/developer/id{Escape(artistId)}";

    public static string IosLookup(string country, string key, string id) =>
        $"https://{Hosts.ios_lookup}/{country}/lookup?{key}={Escape(id)}";

    /// <summary>A link of the maker's dynamic-link service to an iOS app's page. Null values are left out.</summary>
    public static string DynamicLink(
        string trackId, string page, string? bundleId, string source, string? medium, string? campaign)
    {
        var id = Escape(trackId);
        var app = bundleId is null ? "" : $"&ibi={Escape(bundleId)}&isi={id}";
        return $"https://{Hosts.dynamic_link_prefix}{id}{Hosts.dynamic_link_suffix}/?link={page}{app}&utm_source={source}"
            + $"{Optional("&utm_medium=", medium)}{Optional("&utm_campaign=", campaign)}&efr=1";
    }

    private static string Escape(string id) => Uri.EscapeDataString(id);

    private static string Optional(string key, string? value) => value is null ? "" : key + value;
}
