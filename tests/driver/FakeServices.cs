/*
 * Stands in for five platform services at once, so a test can hand one object to a client and then
 * read back what was asked of it. Calls are kept in order and have no outside effect.
 */
namespace orvane.tests.driver;

/// <summary>Records what a client asks of the outside world.</summary>
public sealed class FakeServices : IAnalyticsService, IAttributionService, ILinkOpener, IVibration, IRelauncher
{
    public List<(string Name, IReadOnlyList<KeyValuePair<string, object>> Parameters)> Analytics { get; } = [];

    public List<(string Name, IReadOnlyList<KeyValuePair<string, string>> Parameters)> Attribution { get; } = [];

    public List<Uri> OpenedLinks { get; } = [];

    public int Vibrations { get; private set; }

    /// <summary>
    /// Null until a relaunch is asked for; a later request replaces the earlier delay.
    /// </summary>
    public TimeSpan? RelaunchDelay { get; private set; }

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) => Analytics.Add((name, parameters));

    /// <summary>
    /// Nothing is recorded, and the listener is never called back.
    /// </summary>
    public void Start(string developerKey, string appId, bool debugLog, IConversionListener listener)
    {
    }

    public void TrackEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters) => Attribution.Add((name, parameters));

    /// <summary>Whether a browser takes the pages that are opened.</summary>
    public bool OpensLinks { get; set; } = true;

    /// <summary>
    /// The link is recorded even when OpensLinks is false, so refused attempts can be checked too.
    /// </summary>
    public bool Open(Uri link)
    {
        OpenedLinks.Add(link);
        return OpensLinks;
    }

    public void Vibrate() => Vibrations++;

    public void RelaunchAfter(TimeSpan delay) => RelaunchDelay = delay;
}
