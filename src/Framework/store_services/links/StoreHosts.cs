namespace TAVI;

/// <summary>The hosts of the stores and of the maker's links; part of the project settings.</summary>
public sealed class StoreHosts
{
    public string android_store = "android-store.invalid";
    public string ios_store = "ios-store.invalid";
    public string ios_lookup = "lookup.ios-store.invalid";

    /// <summary>An app's dynamic-link host is this prefix, its iOS store id and the suffix.</summary>
    public string dynamic_link_prefix = "app";

    public string dynamic_link_suffix = ".links.sleepyhouse.invalid";
    public string maker_site = "sleepyhouse.invalid";
}
