namespace Korvane.Sdk;

/// <summary>The wrapper of the Yandex plugin class.</summary>
public sealed class AdsMyYandexAndroid() : FloorWrapper<AdsMyYandexBridge>(AdsMyYandexName), AdsMyYandexIF
{
    public const string AdsMyYandexName = "mygame.plugin.myads.myyandex.AdsMyYandex";
    public const string IFAdsMyYandexName = "mygame.plugin.myads.myyandex.IFAdsMyYandex";
}
