/*
 * Answers each banner, full-screen and gift request it overrides with a refusal, passing Refuse
 * the caller's placement object or callback and a text that says what was asked. No request here
 * reaches an SDK.
 */
namespace Korvane.Sdk;

/// <summary>A MAX adapter that this build doesn't use. It keeps its network id, and is never enabled.</summary>
public sealed class AdsMax : RefusingAdapter
{
    public string amazonAppId = "";
    public string amazonBnSlotId = "";
    public string amazonBnLeaderSlotId = "";
    public string amazonInterSlotId = "";
    public string amazonVideoRewardedSlotId = "";

    public override string getname() => "max";

    public override void tryLoadBanner(AdPlacementBanner adpl) => Refuse(adpl, BannerReason(adpl.placement));

    public override void loadBanner(string placement, bool isCollapse, AdCallBack? cb) => Refuse(cb, Reason("bn loadBanner"));

    public override bool showBanner(
        string placement, bool isCollapse, int pos, int width, AdCallBack? cb, float dxCenter, bool highP = false) =>
        Refuse(cb, BannerReason(placement));

    public override void tryLoadFull(AdPlacementFull adpl) => Refuse(adpl, Reason("full tryLoadFull"));

    public override void tryloadGift(AdPlacementFull adpl) => Refuse(adpl, Reason("gift tryLoadgift"));

    private string Reason(string operation) => $"ads max{adsType} {operation} not enable";

    /// <summary>
    /// Serves both tryLoadBanner and showBanner, so a refused show carries the load's wording too;
    /// the placement tells the slots apart, while Reason names just the operation.
    /// </summary>
    private string BannerReason(string placement) => $"ads bn {placement} max{adsType} tryLoadBanner not enable";
}
