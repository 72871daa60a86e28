namespace Korvane.Sdk;

/// <summary>
/// One request for a full-screen advert, with the second interstitial that may join it. Each request has its own, so that a
/// late answer can't be taken for another request's.
/// </summary>
/// <param name="Callback">Hears one end, from whichever advert of the chain closes last.</param>
/// <param name="isFull">An interstitial leads the chain, not a rewarded advert.</param>
internal sealed record AdvertChain(string placement, AdCallBack? Callback, bool isFull, bool isAllowShow2)
{
    /// <summary>Above 0 in mid-play; 2 also leaves the spacing clocks alone.</summary>
    public int typeShowOnPlaying { get; init; }

    /// <summary>The waiting overlay covers the start.</summary>
    public bool isShowLoad { get; init; }

    /// <summary>The request counts towards the every-Nth rules.</summary>
    public bool ischecknumover { get; init; }

    /// <summary>An image advert stands in for an interstitial that is not yet due.</summary>
    public bool isReplaceimgtime { get; init; }

    public bool isautoClosentfullwhenClick { get; init; } = true;

    /// <summary>The adverts of the chain that have started and not yet ended.</summary>
    public int statusAds2 { get; set; }

    public bool IsSplash => placement == AdsBase.PLFullSplash;

    public bool SetsClocks => typeShowOnPlaying != 2;
}
