/// <summary>Starts the install-attribution service, if the host provides one, and sends it the usage events.</summary>
public sealed class AttributionInit() : UsageReporter("af_"), IConversionListener
{
    private const string DeveloperKey = "OrvaneLocalAccount0001";
    private const string AppId = "com.tarvolen.ztr";

    public static AttributionInit Instance => Registered<AttributionInit>.OrFound!;

    protected override string EventPlatform => AppMode;

    /// <summary>
    /// Turns the empty platform into null, so that Send leaves registerplatform out instead of
    /// sending it blank.
    /// </summary>
    protected override string? RegistrationPlatform => platform.Length > 0 ? platform : null;

    private IAttributionService? Service => World.FindService<IAttributionService>();

    /// <summary>
    /// Takes a string where the analytics reporter takes an int, because Deliver here casts each
    /// value to string.
    /// </summary>
    public void PurchaseItem(string index) => SendItemPurchase(index);

    public void didReceiveConversionData(string conversionData) => Log.Info($"{nameof(didReceiveConversionData)}: {conversionData}");

    public void didReceiveConversionDataWithError(string error) => Log.Info($"{nameof(didReceiveConversionDataWithError)}: {error}");

    public void onAppOpenAttribution(string validateResult) => Log.Info($"{nameof(onAppOpenAttribution)}: {validateResult}");

    public void onAppOpenAttributionFailure(string error) => Log.Info($"{nameof(onAppOpenAttributionFailure)}: {error}");

    protected override void OnCreate()
    {
        if (Registered<AttributionInit>.ClaimForGood(this))
        {
            // The service is started before the install event, so that it is running when its
            // first event arrives. The "Install" preference is separate from the analytics one, so
            // each service gets its own install event.
            Service?.Start(DeveloperKey, AppId, debugLog: false, this);
            ReportFirstRun("Install");
        }
    }

    /// <summary>
    /// The cast does not convert: a value that is not a string throws once a service is present, so
    /// shared events must format their numbers first, as LevelUp does.
    /// </summary>
    protected override void Deliver(string name, IEnumerable<KeyValuePair<string, object>> parameters) =>
        Service?.TrackEvent(name, [.. parameters.Select(parameter => KeyValuePair.Create(parameter.Key, (string)parameter.Value))]);
}
