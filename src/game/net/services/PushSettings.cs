namespace orvane;

/// <summary>How the push service is to behave.</summary>
public sealed record PushSettings(
    string AppId, bool LogsVerbosely, bool ShowsLogAlerts, bool PromptsAtStart, bool OpensLinksInApp, bool NotifiesInForeground);
