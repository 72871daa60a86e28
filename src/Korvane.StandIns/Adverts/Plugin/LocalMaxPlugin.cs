/*
 * Supplies the loaded and paid callbacks with the arguments that the MAX proxy takes.
 */
namespace Korvane.StandIns;

/// <summary>Plays the MAX plugin class.</summary>
public sealed class LocalMaxPlugin(AdvertPresenter presenter) : LocalCodedPlugin<IFAdsMaxMy>("max", presenter)
{
    protected override void ReportLoaded(int typeAds, string placement, string adId) =>
        Proxy?.onLoaded(typeAds, placement, adId, netName: Name);

    /// <summary>
    /// The format number from Report is cast back to get its name; the amount is 0.0015, not
    /// micros.
    /// </summary>
    protected override void ReportPaid(int typeAds, string placement, string adId) =>
        Proxy?.onPaidEvent(typeAds, placement, adId, Name, ((AdFormat)typeAds).ToString(), placement, "default", EarnedAmount);
}
