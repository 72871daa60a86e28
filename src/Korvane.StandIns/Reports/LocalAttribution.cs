namespace Korvane.StandIns;

/// <summary>An attribution service that writes to the journal, and finds that no advert brought this install.</summary>
public sealed class LocalAttribution(Journal journal) : IAttribution
{
    /// <summary>The answer goes to the event log and so fixes its address; a remote address must come first.</summary>
    private const int FramesToAnswer = 10;

    private IConversionListener? listener;

    /// <summary>What the listener is told after the start.</summary>
    public string ConversionData { get; set; } = """{"af_status":"Organic"}""";

    public void SetHost(string prefix, string host) { }

    public void StartAdRevenue(bool isDebug) { }

    public void SetDebug(bool isDebug) { }

    public void Initialise(string devKey, string appId, IConversionListener? listener) => this.listener = listener;

    public void Start() => LaterFrame.RunAfter(FramesToAnswer, () => listener?.onConversionDataSuccess(ConversionData));

    public void SendEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        journal.Record(Journal.Attribution, name, parameters);

    public void LogAdRevenue(AdRevenue revenue) => journal.Record(Journal.Attribution, "ad_revenue", revenue);

    public void RecordCrossPromoteImpression(string appId, string campaign, IReadOnlyDictionary<string, string> parameters) =>
        journal.Record(Journal.Attribution, "cross_promotion_impression", new { appId, campaign, parameters });

    public void AttributeAndOpenStore(string appId, string campaign, IReadOnlyDictionary<string, string> parameters) =>
        journal.Record(Journal.Attribution, "cross_promotion_click", new { appId, campaign, parameters });
}
