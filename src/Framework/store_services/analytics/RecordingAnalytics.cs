/*
 * Keeps the latest events in a queue in memory and writes each one to the log. CustomEvent turns
 * its dictionary into parameters and hands over to LogEvent, so events from both interfaces are
 * recorded alike.
 */
namespace TAVI;

/// <summary>Stands in for either analytics service: it logs the events and keeps the latest, and sends nothing.</summary>
public sealed class RecordingAnalytics(string service) : IMobileAnalytics, IEngineAnalytics
{
    private const int KeptEvents = 200;

    private readonly Queue<RecordedEvent> _events = [];

    /// <summary>The oldest first.</summary>
    public IReadOnlyCollection<RecordedEvent> Events => _events;

    public bool LimitsUserTracking { get; set; }
    public bool SendsDeviceStatistics { get; set; } = true;

    public void CustomEvent(string name, IReadOnlyDictionary<string, object>? data) =>
        LogEvent(name, [.. data?.Select(entry => new AnalyticsParameter(entry.Key, entry.Value)) ?? []]);

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var recorded = new RecordedEvent(name, parameters);
        // The oldest is dropped before the new one is added, so the queue never holds more than
        // 200.
        if (_events.Count == KeptEvents)
            _events.Dequeue();
        _events.Enqueue(recorded);
        Log.Info($"Recorded for {service} analytics: {recorded}");
    }

    public sealed record RecordedEvent(string Name, IReadOnlyList<AnalyticsParameter> Parameters)
    {
        /// <summary>
        /// An event "Win" with level 3 reads "Win level=3".
        /// </summary>
        public override string ToString() =>
            Name + string.Concat(Parameters.Select(pair => $" {pair.Name}={AnalyticsManager.TextOf(pair.Value)}"));
    }
}
