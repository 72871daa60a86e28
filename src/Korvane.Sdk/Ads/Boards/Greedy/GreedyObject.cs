/*
 * Shows native adverts that each face's holder fetches. A drawn advert reaches the board through
 * setAdLoaded, not through the Loaded event, which is only logged; showAds then switches the faces
 * on. A click starts the hand-off that ad_clicking reads and that is told of suspensions, and a
 * payment goes to the revenue report.
 */
namespace Korvane.Sdk;

/// <summary>A board whose faces each have a holder, which fetches and draws a native advert by itself.</summary>
public sealed class GreedyObject : StandardBoard<GreedyInfo>
{
    /// <summary>The revenue report has no format for boards, and counts them as full-screen adverts.</summary>
    private const int RevenueFormat = 4;
    private const int RevenueScale = 1000;

    private readonly ClickHandOff handOff = new(GreedyHelper.LogPrefix);

    public bool ad_clicking => handOff.IsClicking;

    public override void initAds(BaseAdCanvas adhelper, string placement, Texture? ttdf)
    {
        Note("init");
        base.initAds(adhelper, placement, ttdf);
    }

    public override void onchangeCamera(Camera? newCamera)
    {
        // dicAds is null before initAds and after destruction, so a camera given then is dropped
        // and must be given again after set-up.
        if (dicAds is not null)
        {
            listAdInfo.ForEach(surface => surface.cvAd.EventCamera = newCamera);
        }
    }

    public override void showAds()
    {
        Note(nameof(showAds));
        base.showAds();
    }

    public override void hideAds()
    {
        Note(nameof(hideAds));
        base.hideAds();
    }

    public void setAdLoaded()
    {
        // The flag is set even before set-up, so that initAds later finds the board fit to show.
        isAdLoaded = true;
        if (dicAds is not null)
        {
            showAds();
        }
    }

    /// <summary>These boards show no house creatives.</summary>
    public void setTextDefault()
    {
    }

    /// <summary>
    /// The result is a key of dicAds, so each face needs a parent and a grandparent, and two faces
    /// under one grandparent would make ToDictionary throw.
    /// </summary>
    protected override SceneObject ObjectOf(GreedyInfo surface) => surface.face.Parent!.Parent!;

    protected override void Switch(GreedyInfo surface, bool isOn) => surface.face.SetActive(isOn);

    protected override void ListenTo(GreedyInfo surface)
    {
        var holder = surface.greedyAdHolder;
        holder.Loaded += () => Note("HandleAdLoaded");
        holder.FailedToLoad += error => Note("HandleAdFailed", "-" + error);
        holder.Impression += () => Note("HandleAdImpression");
        holder.Clicked += HandleAdClicked;
        holder.Paid += HandleOnAdPaid;
    }

    protected override void WhenSuspended(bool suspended) => handOff.OnSuspended(suspended);

    private static void HandleOnAdPaid(AdValue value)
    {
        SdkUtil.logd($"{GreedyHelper.LogPrefix}HandleOnAdPaid={value.valueMicros}");
        // A valueMicros of 2,500 is reported as 2,500,000.
        FIRhelper.logEventAdsPaidAdmob(
            RevenueFormat, AdIdsConfig.AdmobBoardUnit, value.precisionType, value.currencyCode, value.valueMicros * RevenueScale);
    }

    private void HandleAdClicked()
    {
        Note(nameof(HandleAdClicked));
        handOff.Begin();
    }

    private void Note(string happened, string detail = "") =>
        SdkUtil.logd($"{GreedyHelper.LogPrefix}{happened} {Owner.Name}{detail}");
}
