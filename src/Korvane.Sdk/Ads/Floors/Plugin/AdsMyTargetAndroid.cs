namespace Korvane.Sdk;

/// <summary>The wrapper of the myTarget plugin class.</summary>
public sealed class AdsMyTargetAndroid() : FloorWrapper<AdsMyTargetBridge>(AdsMyTargetName), AdsMyTargetIF
{
    public const string AdsMyTargetName = "mygame.plugin.myads.mytarget.AdsMyTarget";
    public const string IFAdsMyTargetName = "mygame.plugin.myads.mytarget.IFAdsMyTarget";
}
