namespace orvane;

/// <summary>Reports a usage event to both the analytics and the attribution service.</summary>
public static class Usage
{
    public static void Report(Action<UsageReporter> send)
    {
        send(AnalyticsInit.Instance);
        send(AttributionInit.Instance);
    }

    public static void ReportAttributionFirst(Action<UsageReporter> send)
    {
        send(AttributionInit.Instance);
        send(AnalyticsInit.Instance);
    }
}
