/*
 * Takes installs, events, advert revenue and cross-promotion; parameters are text only, so numbers
 * must be formatted first, unlike those given to IAnalytics.
 */
namespace Korvane.Sdk;

/// <summary>The service that tells which advert brought an install, and collects advert revenue.</summary>
public interface IAttribution
{
    void SetHost(string prefix, string host);

    void StartAdRevenue(bool isDebug);

    /// <summary>
    /// The answers about the install go to the listener; with null there is none to hear them.
    /// </summary>
    void Initialise(string devKey, string appId, IConversionListener? listener);

    void SetDebug(bool isDebug);

    void Start();

    void SendEvent(string name, IReadOnlyDictionary<string, string> parameters);

    void LogAdRevenue(AdRevenue revenue);

    void RecordCrossPromoteImpression(string appId, string campaign, IReadOnlyDictionary<string, string> parameters);

    void AttributeAndOpenStore(string appId, string campaign, IReadOnlyDictionary<string, string> parameters);
}
