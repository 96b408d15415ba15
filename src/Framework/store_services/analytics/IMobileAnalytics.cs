namespace TAVI;

/// <summary>A named value of an event: a string, a long or a double.</summary>
public readonly record struct AnalyticsParameter(string Name, object Value);

/// <summary>The analytics service of a phone.</summary>
public interface IMobileAnalytics
{
    const string ScreenViewEvent = "screen_view";
    const string ScreenClassParameter = "screen_class";
    const string ScreenNameParameter = "screen_name";

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}
