namespace TAVI;

// The store links.
public static partial class ConstSettings
{
    /// <summary>An app's page in the iOS store, less its numeric id.</summary>
    public static string appleStoreUrl => StoreAddresses.IosApps + "id";

    public static string GetApplicationAlias() => GetApplicationAlias(Utils.GetTargetPlatform());

    /// <summary>What the platform's store calls this app; empty on iOS until a store record names it.</summary>
    public static string GetApplicationAlias(DevicePlatform platform)
    {
        var identifier = Utils.GetApplicationBundle(platform);
        if (platform != DevicePlatform.Ios)
            return identifier;
        return ApplicationInfo.GetCurrent() is { } own && own.bundleId == identifier ? own.trackId : "";
    }

    public static string GetMarketURL(string? app_alias)
    {
        if (app_alias is not { Length: >= 2 })
        {
            Log.Error("ConstSettings: GetMarketURL( app_alias ) is empty");
            return "";
        }

        return Device.Platform switch
        {
            DevicePlatform.Desktop => "",
            DevicePlatform.Ios => StoreAddresses.IosAppPage(app_alias),
            _ => StoreAddresses.AndroidMarket(app_alias),
        };
    }

    /// <summary>An app's store address with the referral that says where the visitor came from.</summary>
    public static string GetUTMLink(
        string app_alias, string? utm_source, string? utm_medium, string? utm_campaign, string? bundleName)
    {
        var address = GetMarketURL(app_alias);
        if (address == "" || string.IsNullOrEmpty(utm_source))
            return address;

        var (medium, campaign) = (NullIfEmpty(utm_medium), NullIfEmpty(utm_campaign));
        return Device.Platform switch
        {
            DevicePlatform.Android => address + StoreAddresses.AndroidReferrer(utm_source, medium, campaign),
            DevicePlatform.Ios => StoreAddresses.DynamicLink(
                app_alias, StoreAddresses.IosCampaignPage(app_alias), NullIfEmpty(bundleName), utm_source, medium, campaign),
            _ => address,
        };
    }

    public static string GetApplicationMarketURL()
    {
        var alias = GetApplicationAlias();
        return GetUTMLink(alias, "OpenSelf", "tavi_referral", null, alias);
    }

    private static string? NullIfEmpty(string? text) => text == "" ? null : text;
}
