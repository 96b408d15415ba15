namespace TAVI;

/// <summary>The analytics service that comes with the engine.</summary>
public interface IEngineAnalytics
{
    bool LimitsUserTracking { get; set; }
    bool SendsDeviceStatistics { get; set; }

    void CustomEvent(string name, IReadOnlyDictionary<string, object>? data);
}
