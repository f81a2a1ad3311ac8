using System.Text.Json;

namespace orvane.desktop;

/// <summary>Stands in for the analytics and attribution services: events go to a local file and no further.</summary>
internal sealed class UsageLog(RollingFile file) : IAnalyticsService, IAttributionService
{
    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) => Write("analytics", name, parameters);

    public void TrackEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters) => Write("attribution", name, parameters);

    /// <summary>No campaign leads to a desktop install, so the listener hears nothing.</summary>
    public void Start(string developerKey, string appId, bool debugLog, IConversionListener listener) => file.Append("attribution started");

    private void Write<T>(string service, string name, IEnumerable<KeyValuePair<string, T>> parameters)
    {
        var fields = parameters.Select(pair => $"{pair.Key}=\"{JsonEncodedText.Encode($"{pair.Value}")}\"");
        file.Append(string.Join(' ', [service, name, .. fields]));
    }
}
