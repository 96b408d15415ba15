using System.Text.Json.Serialization;

namespace TAVI;

/// <summary>An app's store record. Its members are named as in the iOS store's lookup reply.</summary>
public sealed partial class ApplicationInfo
{
    public string artworkUrl100 { get; set; } = "";
    public List<string> ipadScreenshotUrls { get; set => field = value ?? []; } = [];
    public string trackName { get; set; } = "";
    public string description { get; set; } = "";
    public string trackId { get; set; } = "";

    /// <summary>On iOS the developer's number; on Android the path and query of the developer's page.</summary>
    public string artistId { get; set; } = "";

    public string version { get; set; } = "";
    public string bundleId { get; set; } = "";
    public bool updateDisabled { get; set; }

    [JsonIgnore]
    public string name => trackName;

    [JsonIgnore]
    public string iconURL => artworkUrl100;

    [JsonIgnore]
    public string accountId => artistId;

    [JsonIgnore]
    public string imageURL
    {
        get => ipadScreenshotUrls.FirstOrDefault("");
        set => ipadScreenshotUrls = [value];
    }

    /// <summary>Cuts a description to what fits on a card.</summary>
    public static string Shorten(string text) => text.Length > 100 ? text[..95] + "..." : text;
}
