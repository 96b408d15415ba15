/*
 * Passes events from AnalyticsManager to AnalyticsServices.Engine once Subscrbe has attached Log
 * to OnLogEvent. Log has DataOf turn the fields into a dictionary of plain values, read through
 * ValueOf, and sends it under the event's own name. On iOS, Subscrbe sets the engine's tracking
 * and statistics switches before it attaches.
 */
namespace TAVI;

/// <summary>The back-end that hands every event to the engine's own analytics service.</summary>
public static class AnalyticsEngineLog
{
    public static void Subscrbe()
    {
        AwakeStatic.Done(typeof(AnalyticsEngineLog));
        if (Device.Platform == DevicePlatform.Ios)
        {
            AnalyticsServices.Engine.LimitsUserTracking = true;
            AnalyticsServices.Engine.SendsDeviceStatistics = false;
        }

        AnalyticsManager.OnLogEvent -= Log;
        AnalyticsManager.OnLogEvent += Log;
    }

    public static void Log(string event_name, Dictionary<string, object?>? fields) =>
        Utils.TryCall(() => AnalyticsServices.Engine.CustomEvent(event_name, DataOf(event_name, fields)), "Engine analytics");

    private static Dictionary<string, object>? DataOf(string name, Dictionary<string, object?>? fields)
    {
        if (fields is not { Count: > 0 })
            return null;
        if (name == nameof(AnalyticsEvents.LogScreen))
            return new() { ["screen"] = AnalyticsManager.TextOf(ValueOf(fields, AnalyticsManager.default_field_name)) };
        return fields.Keys.ToDictionary(key => key, key => ValueOf(fields, key));
    }

    /// <summary>
    /// A null value read here throws while the arguments of CustomEvent are still being built, so
    /// one such field keeps the whole event from being sent.
    /// </summary>
    private static object ValueOf(Dictionary<string, object?> fields, string key) => fields[key] switch
    {
        null => throw new ArgumentException($"The field \"{key}\" has no value."),
        (string or int or float) and var plain => plain,
        var other => AnalyticsManager.TextOf(other),
    };
}
