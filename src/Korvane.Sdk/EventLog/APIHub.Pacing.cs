namespace Korvane.Sdk;

// The transport is a plain object, so its waits run here.
public sealed partial class APIHub
{
    private const int TokenRetries = 3;
    private const float SecondsBetweenTokenRetries = 30;

    private float _countTimeToPushEvent;
    private TimedCall? _waitForPushMemLogCr;

    /// <summary>Whether a new batch may set off a send. A yes starts the count again and drops the waiting send.</summary>
    public bool IsValidPushEvent()
    {
        if (_countTimeToPushEvent <= minTimeToPushEvent)
        {
            return false;
        }

        _waitForPushMemLogCr?.Cancel();
        _countTimeToPushEvent = 0;
        return true;
    }

    public void WaitForPushMemLog()
    {
        _waitForPushMemLogCr?.Cancel();
        _waitForPushMemLogCr = CallAfter(minTimeToPushMem, LogEventApi.Instance().pushMemLog);
    }

    public void ReGetAccessToken() => StartRoutine(RetryAccessToken());

    private static IEnumerable<Wait> RetryAccessToken()
    {
        var transport = LogEventApi.Instance();
        for (var retry = 0; retry < TokenRetries; retry++)
        {
            yield return Wait.Seconds(SecondsBetweenTokenRetries);
            if (transport.AccessData != null)
            {
                yield break;
            }

            transport.RequestAccessToken();
        }
    }
}
