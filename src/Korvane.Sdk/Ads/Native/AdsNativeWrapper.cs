namespace Korvane.Sdk;

/// <summary>
/// A slot for a native advert on a screen. Until its first advert comes, it promotes another of the maker's games.
/// </summary>
public sealed partial class AdsNativeWrapper : Component
{
    private const int ShortestRefresh = 20;
    private const int ShortestRefreshWhenEnabled = 15;
    private const float SecondsToAwaitHub = 0.2f;
    private const float SecondsBetweenChecks = 1;

    /// <summary>On a child of the slot.</summary>
    public required AdsNativeObject adNativeObject;
    public E_PlacementNative placement = E_PlacementNative.nt_default;

    /// <summary>The show flag while the hub has no rule for the placement: 0 hides; below 0 no rule is made.</summary>
    public int defaultShow = 1;

    /// <summary>Seconds after which what is shown is replaced.</summary>
    public int timeRefresh = 45;

    /// <summary>An advert this many seconds old is replaced when the slot is enabled again.</summary>
    public int timeRefreshWhenEnable = 60;

    /// <summary>Seconds from the slot's start to its first request.</summary>
    public int timeDelayShow;

    private bool isStart;
    private bool isDestroyed;
    private float tCount4CheckRefresh;

    /// <summary>When what is on show was asked for or shown, on the wall clock in milliseconds.</summary>
    private long tLoadAd;

    /// <summary>An advert has been shown. The slot never goes back to a promotion.</summary>
    public bool isLoaed { get; private set; }

    private string PlacementName => placement.ToString();

    private bool IsRuledOut => AdsHelper.Instance?.getCfAdsPlacement(PlacementName, defaultShow) is { flagShow: 0 };

    protected override void WhenCreated() => adNativeObject.initAd();

    protected override void WhenEnabled()
    {
        checkAddLayer();
        timeRefresh = Math.Max(timeRefresh, ShortestRefresh);
        timeRefreshWhenEnable = Math.Max(timeRefreshWhenEnable, ShortestRefreshWhenEnabled);
        if (isStart && !isLoaed)
        {
            getAd();
        }
        else if (isStart && IsOlderThan(timeRefreshWhenEnable))
        {
            Refresh();
        }

        showAds();
    }

    protected override void WhenStarted()
    {
        if (AdsHelper.Instance is null)
        {
            Later(SecondsToAwaitHub, Begin);
        }
        else
        {
            Begin();
        }
    }

    protected override void EachFrame()
    {
        if (!isLoaed && !isShowMyGame)
        {
            return;
        }

        tCount4CheckRefresh += GameTime.Delta * GameTime.Scale;
        if (tCount4CheckRefresh < SecondsBetweenChecks)
        {
            return;
        }

        tCount4CheckRefresh = 0;
        if (IsOlderThan(timeRefresh))
        {
            // The next check is skipped, which leaves the answer time to come.
            tCount4CheckRefresh = -SecondsBetweenChecks;
            Refresh();
        }
    }

    protected override void WhenDisabled() => checkRemoveLayer(isDestroy: false);

    protected override void WhenDestroyed()
    {
        isDestroyed = true;
        AdsHelper.Instance?.freeNative(adNativeObject);
        checkRemoveLayer(isDestroy: true);
        ttTmpContent?.Invalidate();
        ttTmpContent = null;
    }

    private void Begin()
    {
        isStart = true;
        if (timeDelayShow >= 1)
        {
            Later(timeDelayShow, getAd);
        }
        else
        {
            getAd();
        }
    }

    private void Later(float seconds, Action step) => AdsProcessCB.Instance().Enqueue(
        () =>
        {
            if (!isDestroyed)
            {
                step();
            }
        },
        seconds);

    private bool IsOlderThan(int seconds) => SdkUtil.CurrentTimeMilis() - tLoadAd >= seconds * 1000L;

    private void Refresh()
    {
        tLoadAd = SdkUtil.CurrentTimeMilis();
        if (isLoaed)
        {
            getAd();
        }
        else
        {
            getPromo();
        }
    }

    private void getAd()
    {
        if (AdsHelper.Instance is not { } hub || HideIfRuledOut())
        {
            return;
        }

        if (!isLoaed)
        {
            PromoteMeanwhile();
        }

        hub.showNative(PlacementName, adNativeObject, isRefresh: isLoaed, OnAnswer, defaultShow);
    }

    private void OnAnswer(AD_State state)
    {
        if (isDestroyed)
        {
            return;
        }

        if (state == AD_State.AD_LOAD_OK)
        {
            (isLoaed, isShowMyGame) = (true, false);
            tLoadAd = SdkUtil.CurrentTimeMilis();
            adNativeObject.switchAdType(AdsNativeObject.AdvertType);
        }
        else if (state == AD_State.AD_LOAD_FAIL && !isLoaed)
        {
            getPromo();
        }
    }

    private bool HideIfRuledOut()
    {
        var isRuledOut = IsRuledOut;
        if (isRuledOut)
        {
            adNativeObject.Owner.SetActive(false);
        }

        return isRuledOut;
    }

    private void showAds() => adNativeObject.Owner.SetActive(!IsRuledOut && (isLoaed || isShowMyGame));

    private void Note(string message) => SdkUtil.logd($"ads native {placement} adntWrapper {message}");
}
