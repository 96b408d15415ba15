/*
 * Sends AnalyticsManager's events to AnalyticsServices.Mobile once Subscribe has attached Log to
 * OnLogEvent. Log cuts the name to the limit and lets Send choose the form: LogScreen events with
 * fields become the service's screen view, and others keep their name. Screen views go out only
 * while collectScreenView is true; it is drawn when Subscribe runs and again at each update of the
 * remote settings. Failures end in Log, which writes them to the engine's log, so they do not
 * reach whoever raised the event.
 */
using System.Globalization;
using EngineLog = SleepyHouse.Engine.Log;

namespace TAVI;

/// <summary>The back-end that hands events to the mobile analytics service, and samples the screen views by run.</summary>
public static class AnalyticsSdkLog
{
    // Its first letter is a Cyrillic capital, as it is on the server.
    private const string SamplingKey = "\u0421uttingScreenViewEvent";
    private const int DefaultSampling = 10;

    private static readonly PerRun<bool> collectScreenView = new(() => true);

    public static void Subscribe()
    {
        EngineLog.Info("Analytics services are ready.");
        // Removing the handler first keeps a repeated Subscribe from sending every event twice.
        AnalyticsManager.OnLogEvent -= Log;
        AnalyticsManager.OnLogEvent += Log;
        RefreshCollectScreenViewEvent();
        AnalyticsServices.RemoteSettings.Updated += RefreshCollectScreenViewEvent;
    }

    /// <summary>Draws lots: one run in so many sends its screen views.</summary>
    public static void RefreshCollectScreenViewEvent()
    {
        var oneIn = AnalyticsServices.RemoteSettings.GetInt(SamplingKey, DefaultSampling);
        // A setting of 10 gives true in one draw of ten; 1, 0 or a negative number turns sampling
        // off, and all screen views are sent.
        collectScreenView.Value = oneIn <= 1 || Rng.Range(0, oneIn) == 0;
    }

    public static void Log(string event_name, Dictionary<string, object?>? fields)
    {
        try
        {
            Send(Cut(event_name, AnalyticsManager.event_name_limit), fields ?? []);
        }
        catch (Exception failure)
        {
            EngineLog.Exception(failure);
        }
    }

    private static void Send(string name, Dictionary<string, object?> fields)
    {
        const string screenField = AnalyticsManager.default_field_name;
        if (fields.Count == 0 || name != nameof(AnalyticsEvents.LogScreen))
        {
            AnalyticsServices.Mobile.LogEvent(name, [.. fields.Select(field => GetParameter(field.Key, field.Value))]);
        }
        else if (collectScreenView.Value)
        {
            AnalyticsServices.Mobile.LogEvent(IMobileAnalytics.ScreenViewEvent,
            [
                new(IMobileAnalytics.ScreenClassParameter, "game.scene"),
                new(IMobileAnalytics.ScreenNameParameter, AnalyticsManager.TextOf(fields[screenField])),
                .. fields.Where(field => field.Key != screenField).Select(field => GetParameter(field.Key, field.Value)),
            ]);
        }
    }

    /// <summary>
    /// A null is sent as 0, and types without a case here, such as bool, go as trimmed text of at
    /// most 100 characters.
    /// </summary>
    private static AnalyticsParameter GetParameter(string key, object? value) => value switch
    {
        null => new(key, 0L),
        int or long => new(key, (long)Convert.ToInt32(value, CultureInfo.InvariantCulture)),
        float or double => new(key, Convert.ToDouble(value, CultureInfo.InvariantCulture)),
        _ => new(key, Cut(AnalyticsManager.TextOf(value).Trim(), AnalyticsManager.ValueLengthLimit)),
    };

    private static string Cut(string text, int limit) => text.Length > limit ? text[..limit] : text;
}
