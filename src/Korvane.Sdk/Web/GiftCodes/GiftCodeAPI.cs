namespace Korvane.Sdk;

/// <summary>Checks a gift code. The maker's service has no address for this yet, so every check ends without a record.</summary>
public sealed class GiftCodeAPI : SingleTonApi<GiftCodeAPI, GiftCodeOb>
{
    public void check(string code, Action<GiftCodeOb?> callback) =>
        PostRequest(addQueueCallback(GameHelper.CurrentTimeMilisReal(), callback), url: "");

    public override void Process(long idRequest, GiftCodeOb data) => Answer(idRequest, data);

    public override void OnError(long idRequest, string error) => Answer(idRequest, null);
}
