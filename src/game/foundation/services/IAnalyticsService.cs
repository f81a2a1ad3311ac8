namespace orvane;

/// <summary>The outside service that collects usage events. Fire and forget.</summary>
public interface IAnalyticsService
{
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);
}
