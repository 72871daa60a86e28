namespace Korvane.Sdk;

/// <summary>An immersive board. It loads nothing by itself, and stays hidden until it is told of an advert.</summary>
public sealed class GoogleObject : SurfaceBoard<GoogleInfo>
{
    private const long RetryMilliseconds = 15_000;

    private bool isCallStart;

    /// <summary>When a load was last due, on the wall clock in milliseconds.</summary>
    public long tloadFail { get; private set; }

    public bool isLoading => false;

    public int isLoadOther { get; private set; } = 1;

    public override void initAds(BaseAdCanvas adhelper, string placement, Texture? ttdf)
    {
        base.initAds(adhelper, placement, ttdf);
        isLoadOther = Preferences.GetInt("cf_adcanvas_loadotherfgg", 1);
    }

    public override bool isLoaded() => isAdLoaded;

    // The board loads nothing by itself and shows no house creatives.
    public void loadAd(bool isStart)
    {
    }

    public void setTextDefault()
    {
    }

    public void OnAdLoaded()
    {
        SdkUtil.logd("adcv google OnAdLoaded");
        showAds();
    }

    public void OnAdLoadFail() => SdkUtil.logd("adcv google OnAdLoadFail");

    public void OnAdImplession() => SdkUtil.logd("adcv google OnAdImplession");

    public void OnAdClick() => SdkUtil.logd("adcv google OnAdClick");

    protected override bool IsFitToShow(Texture? defaultPicture) => isAdLoaded;

    protected override void WhenStarted() => (isAdLoaded, isCallStart) = (false, true);

    protected override void WhenEnabled()
    {
        var now = SdkUtil.CurrentTimeMilis();
        if (isCallStart && !isAdLoaded && !isLoading && now - tloadFail >= RetryMilliseconds)
        {
            tloadFail = now;
        }
    }
}
