namespace Korvane.Sdk;

/// <summary>The log lines of one network's full-screen format. Each names the adapter's operation that it is about.</summary>
internal class FullScreenLog(string network, AdFormat format)
{
    protected bool IsRewarded => format == AdFormat.Rewarded;

    /// <summary>What the adapter's operations call this format.</summary>
    protected string FormatName => format switch
    {
        AdFormat.AppOpen => "OpenAd",
        AdFormat.FullScreenNative => "NativeFull",
        AdFormat.Rewarded => "Gift",
        _ => "Full",
    };

    protected string TryOperation => IsRewarded ? "tryloadGift" : "tryLoad" + FormatName;

    private string Area => IsRewarded ? "gift" : "full";

    public void Note(string? placement, string text) =>
        SdkUtil.logd(placement is null ? $"ads {Area} {network} {text}" : $"ads {Area} {placement} {network} {text}");

    public virtual void NothingToLoad(string name) => Note(name, $"load{FormatName} not placement");

    public void Busy(AdPlacementFull adpl) =>
        Note(LoadLabel(adpl), $"load{FormatName} isloading={adpl.isLoading} or isloaded={adpl.isloaded}");

    public void Trying(AdPlacementFull adpl, string id) => TryStep(
        adpl,
        $"id={id} idxCurrEcpm{FormatName}={adpl.adECPM.idxCurrEcpm} is{FormatName}High={adpl.isAdHigh}"
        + (format == AdFormat.FullScreenNative ? $" idPl={adpl.idPl}" : ""));

    public void TryStep(AdPlacementFull adpl, string text) => Note(TryLabel(adpl), $"{TryOperation} {text}");

    public void LoadFailed(AdPlacementFull adpl, string error) =>
        Note(TryLabel(adpl), $"Handle{(format == AdFormat.Interstitial ? "Interstitial" : FormatName)}FailedToLoad={error}");

    /// <summary>The hub has asked about an advert that isn't there.</summary>
    public virtual void NotLoaded(string name, bool hasPlacement)
    {
        if (!hasPlacement)
        {
            Note(name, $"get{FormatName}Loaded not pl");
        }
    }

    public void ShowRefused(string name, bool hasPlacement) =>
        Note(name, $"show{FormatName} {(hasPlacement ? "not loaded" : "not pl")}");

    public void Rewarded() => Note(null, "HandleRewardBasedVideoRewarded");

    /// <summary>How a load's line names its placement, if it does.</summary>
    protected virtual string? LoadLabel(AdPlacementFull adpl) => adpl.placement;

    /// <summary>How the lines of a single try name their placement, if they do.</summary>
    protected virtual string? TryLabel(AdPlacementFull adpl) => adpl.placement;
}
