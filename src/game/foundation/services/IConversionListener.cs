namespace orvane;

/// <summary>What the attribution service reports back, on the main thread.</summary>
public interface IConversionListener
{
    void didReceiveConversionData(string conversionData);

    void didReceiveConversionDataWithError(string error);

    void onAppOpenAttribution(string validateResult);

    void onAppOpenAttributionFailure(string error);
}
