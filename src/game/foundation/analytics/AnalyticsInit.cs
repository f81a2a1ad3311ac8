/// <summary>Sends the usage events to the analytics service, if the host provides one.</summary>
public sealed class AnalyticsInit() : UsageReporter("kx_")
{
    public static AnalyticsInit Instance => Registered<AnalyticsInit>.OrFound!;

    protected override string EventPlatform => platform;

    /// <summary>
    /// On other platforms this is an empty string, which is still sent, since Send leaves out only
    /// nulls.
    /// </summary>
    protected override string RegistrationPlatform => platform;

    public void PurchaseItem(int index) => SendItemPurchase(index);

    protected override void OnCreate()
    {
        if (Registered<AnalyticsInit>.ClaimForGood(this))
        {
            ReportFirstRun("kxInstall");
        }
    }

    /// <summary>
    /// The name and keys arrive with their prefix. Without a service the event is dropped silently.
    /// </summary>
    protected override void Deliver(string name, IEnumerable<KeyValuePair<string, object>> parameters) =>
        World.FindService<IAnalyticsService>()?.LogEvent(name, [.. parameters]);
}
