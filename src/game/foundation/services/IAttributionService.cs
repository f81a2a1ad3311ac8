namespace orvane;

/// <summary>The outside service that ties installs and usage events to campaigns. Fire and forget.</summary>
public interface IAttributionService
{
    void Start(string developerKey, string appId, bool debugLog, IConversionListener listener);

    void TrackEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters);
}
