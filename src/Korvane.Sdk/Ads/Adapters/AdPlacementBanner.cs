namespace Korvane.Sdk;

/// <summary>A placement for a banner of any kind.</summary>
public sealed class AdPlacementBanner : AdPlacementBase
{
    /// <summary>The banner is wanted on screen.</summary>
    public bool isShow;

    /// <summary>The banner is on screen.</summary>
    public bool isRealShow;

    /// <summary>An <see cref="AD_BANNER_POS"/>.</summary>
    public int posBanner;

    /// <summary>The network's own banner object.</summary>
    public object? banner;

    /// <summary>The newest callback gets the answer, also that of a load which is under way.</summary>
    /// <returns>Whether a new load has begun.</returns>
    internal bool JoinOrBeginLoad(AdCallBack? cb)
    {
        cbLoad = cb;
        if (!isLoading)
        {
            BeginLoad();
        }

        return !isLoading;
    }

    /// <summary>Ends the load now, and answers it in the queue's next pass.</summary>
    internal void EndLoadInQueue(AD_State answer, Action then)
    {
        isLoading = false;
        AdsProcessCB.Instance().Enqueue(UnlessLoadedAnew(() =>
        {
            AnswerLoad(answer);
            then();
        }));
    }
}
