using System.Text;
using System.Text.Json;

namespace TAVI;

/// <summary>Downloads an app's Android store page or iOS lookup reply and reads its record.</summary>
public sealed partial class ApplicationInfoLoader
{
    private readonly DevicePlatform platform;
    private SafeEvent<Action<ApplicationInfo?>> _loaded = new();

    public ApplicationInfoLoader(DevicePlatform platform, Action<ApplicationInfo?> result)
    {
        this.platform = platform;
        onLoaded += result;
    }

    /// <summary>Raised once, with null when the download or the reading failed.</summary>
    public event Action<ApplicationInfo?> onLoaded
    {
        add => _loaded += value;
        remove => _loaded -= value;
    }

    public WebRequest? operation { get; private set; }

    /// <summary>The record being filled. Preset it to keep what an Android page does not tell.</summary>
    public ApplicationInfo? info { get; set; }

    public WebRequest LoadAppInfo(string url)
    {
        operation = StorePage.Request(url);
        operation.Completed += OnAppPageLoaded;
        return operation;
    }

    private static ApplicationInfo? ParseiOSPage(byte[] data)
    {
        try
        {
            if (StoreJson.Read<AppiOSLookup>(Encoding.UTF8.GetString(data)) is { results: [{ } first, ..] })
                return first;
        }
        catch (JsonException)
        {
            // A reply that cannot be read holds no record either.
        }

        Log.Error("AppiOSLookup is empty");
        return null;
    }

    private void OnAppPageLoaded(WebRequest request)
    {
        ApplicationInfo? record = null;
        if (request.Error is { } error)
            Log.Warning("Load Application Page error:" + error);
        else if (request.Data.Length == 0)
            Log.Error("Application info loaded empty data");
        else
            record = info = platform == DevicePlatform.Android ? ParseAndroidPage(request.Data) : ParseiOSPage(request.Data);

        _loaded.InvokeAndClear(record);
        operation = null;
        request.Dispose();
    }

    private sealed record AppiOSLookup(List<ApplicationInfo?>? results);
}
