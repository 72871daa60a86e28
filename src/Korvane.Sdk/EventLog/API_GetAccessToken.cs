using System.Text;

namespace Korvane.Sdk;

/// <summary>Asks the event-log service for its bearer token, one request at a time.</summary>
public sealed class API_GetAccessToken : SingleTonApi<API_GetAccessToken, DataReceiveOnGetAccessToken>
{
    public const int maxRequest = 1;

    private int countRequest;

    /// <param name="cb">Gets null for a failure, and is never called while an earlier request is under way.</param>
    public void Request(Action<DataReceiveOnGetAccessToken?> cb, DataUser infor, int timeOut)
    {
        if (countRequest >= maxRequest)
        {
            return;
        }

        countRequest++;
        var id = addQueueCallback(GameHelper.CurrentTimeMilisReal(), cb);
        PostLogin(
            id, ABTestConfigure.LogEventUrl + "/auth/access-token", Encoding.UTF8.GetBytes(JsonText.Write(infor)), timeOut);
    }

    public override void Process(long idRequest, DataReceiveOnGetAccessToken data)
    {
        countRequest--;
        Answer(idRequest, string.IsNullOrEmpty(data.data?.access_token) ? null : data);
    }

    public override void OnError(long idRequest, string error)
    {
        countRequest--;
        Answer(idRequest, null);
    }
}
