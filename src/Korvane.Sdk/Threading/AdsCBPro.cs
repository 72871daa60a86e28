namespace Korvane.Sdk;

/// <summary>An action waiting in the <see cref="AdsProcessCB"/>.</summary>
/// <param name="timeDelay">In milliseconds.</param>
/// <param name="tAddCb">When it was queued, in wall-clock milliseconds.</param>
internal readonly record struct AdsCBPro(Action? cb, long timeDelay, long tAddCb)
{
    public bool IsDue(long now) => timeDelay == 0 || now - tAddCb >= timeDelay;
}
