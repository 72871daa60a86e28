namespace Korvane.Sdk;

/// <summary>The myTarget adapter. An advert counts as loaded until it has closed.</summary>
public sealed class AdsMyTarget() : FloorAdapter<AdsMyTargetBridge>(networkName: "mytarget", isSpentAtShow: false)
{
    public override string getname() => "mytarget";

    public override void initBanner() => RebuildBanner(ref Config.mytargetStepFloorECPMBanner, AdIdsConfig.TargetBnFloor);

    public override void initFull() => RebuildFull(ref Config.mytargetStepFloorECPMFull, AdIdsConfig.TargetFullFloor);

    public override void initGift() => RebuildGift(ref Config.mytargetStepFloorECPMGift, AdIdsConfig.TargetGiftFloor);
}
