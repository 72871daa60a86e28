namespace Korvane.Sdk;

/// <summary>Hears the attribution service's answers, on the main thread.</summary>
public interface IConversionListener
{
    /// <param name="conversionData">A JSON object.</param>
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}
