/*
 * Builds the advert configuration's defaults from shared pieces at compile time. An AdMob
 * placement text joins a default placement name from AdsBase, a fixed middle field and an ad-unit
 * id, and ObjectAdsCf takes its placement and floor defaults from here. Being constants, the
 * values are copied into an assembly that uses them, so that assembly must be rebuilt after a
 * change.
 */
namespace Korvane.Sdk;

/// <summary>
/// The advert ids and keys that serve until remote values replace them. They are placeholders that name no real account.
/// </summary>
public static class AdIdsConfig
{
    public const string AdmobAppId = "ca-app-pub-0000000000000000~0000000000";
    public const string AdmobOpenAdUnit = AdmobUnit + "01";
    public const string AdmobNativeUnit = AdmobUnit + "04";
    public const string AdmobPlOpenAd = AdsBase.PLOpenDefault + NoPriority + AdmobOpenAdUnit;
    public const string AdmobPlBanner = AdsBase.PLBnDefault + NoPriority + AdmobUnit + "02";
    public const string AdmobPlCl = AdsBase.PLClDefault + NoPriority + AdmobUnit + "03";
    /// <summary>
    /// No unit id follows the last comma, so this default names the placement but brings no id.
    /// </summary>
    public const string AdmobPlRect = AdsBase.PLRectDefault + NoPriority;
    public const string AdmobPlNative = AdsBase.PLNtDefault + NoPriority + AdmobNativeUnit;
    public const string AdmobPlNtFull = AdsBase.PLFullDefault + NoPriority + AdmobUnit + "05";
    public const string AdmobPlFullImg = AdsBase.PLFullDefault + NoPriority + AdmobUnit + "06";
    public const string AdmobPlFullAll = AdsBase.PLFullDefault + NoPriority + AdmobUnit + "07";
    public const string AdmobPlGift = AdsBase.PLGiftDefault + NoPriority + AdmobUnit + "08";
    public const string AdmobImmirsive = AdmobUnit + "09";
    public const string AdmobBoardUnit = AdmobUnit + "20";

    public const string LevelPlayAppKey = "000000000";
    public const string MaxOpenAdUnit = "0000000000000001";
    public const string MaxNativeFullUnit = "0000000000000002";
    public const string MaxTestDevice = "00000000-0000-0000-0000-000000000000";

    // Floor waterfalls, the highest floor first.
    public const string TargetBnFloor = "1000011;1000012;1000013";
    public const string TargetFullFloor = "1000021;1000022;1000023";
    public const string TargetGiftFloor = "1000031;1000032;1000033";
    public const string YandexBnFloor = "R-M-0000000-11;R-M-0000000-12;R-M-0000000-13";
    public const string YandexFullFloor = "R-M-0000000-21;R-M-0000000-22;R-M-0000000-23";
    public const string YandexGiftFloor = "R-M-0000000-31;R-M-0000000-32;R-M-0000000-33";

    public const string AdvertyApiKey =
        "AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA==";
    public const string OdeeoAppkey = "00000000-0000-0000-0000-000000000000";
    public const string OdeeoPlacementId = "100000001";

    /// <summary>
    /// A two-digit suffix completes this prefix; two constants with the same suffix would name the
    /// same unit.
    /// </summary>
    private const string AdmobUnit = "ca-app-pub-0000000000000000/00000000";
    /// <summary>
    /// Both commas belong to the format: the placement stands before the first, and the unit id
    /// after the second.
    /// </summary>
    private const string NoPriority = ",-1,";
}
