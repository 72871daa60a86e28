namespace Korvane.Sdk;

/// <summary>The advertising channel that brought this install; stored as its number.</summary>
public enum MediaSourceType
{
    googleadwords_int = 0,
    mintegral_int = 1,
    applovin_int = 2,
    Facebook_Ads = 3,
    engineads_int = 4,
    af_cross_promotion = 5,
    ironsource_int = 6,
    bytedanceglobal_int = 7,
    restricted = 8,
    Apple_Search_Ads = 9,
    UnKnown = 10,
}
