/*
 * Requests a developer's page for the given platform, cuts away its outer bytes and searches the
 * rest by markers. LoadMostImportantApp returns the running request, and OnPageLoaded later picks
 * the matching parser and calls result once. A download error or a missing marker leads to null.
 */
namespace TAVI;

/// <summary>Downloads a developer's store page and reports the id of the first app on it, or null.</summary>
public sealed class AccountInfo(DevicePlatform platform, Action<string?> result)
{
    private bool IsAndroid => platform == DevicePlatform.Android;

    public WebRequest LoadMostImportantApp(string accountID)
    {
        var request = StorePage.Request(
            IsAndroid ? StoreAddresses.AndroidDeveloperPage(accountID) + "&hl=en" : StoreAddresses.IosDeveloperPage(accountID));
        request.Completed += OnPageLoaded;
        return request;
    }

    private static string? ParseAndroidPage(byte[] data)
    {
        // A page of 210,000 bytes or fewer leaves an empty window, and so a null id.
        var page = StorePage.Window(data, 190_000, 20_000);
        return page.Between(page.After("<a href=\"/store/apps/details?id=", 0), "\"");
    }

    private static string? ParseiOSPage(byte[] data)
    {
        var page = StorePage.Window(data, 15_000, 85_000);
        // Starting from the first app address passes over any targetId that comes before it.
        var firstApp = page.After(StoreAddresses.IosApps, 0);
        return page.Between(page.After("&quot;targetId&quot;:&quot;", firstApp), "&quot;");
    }

    private void OnPageLoaded(WebRequest request)
    {
        string? appId = null;
        if (request.Error is { } error)
            Log.Warning("Load Account page error:" + error);
        else
            appId = IsAndroid ? ParseAndroidPage(request.Data) : ParseiOSPage(request.Data);
        // The data must be parsed before the request is disposed.
        request.Dispose();
        result(appId);
    }
}
