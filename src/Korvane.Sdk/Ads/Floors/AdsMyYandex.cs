namespace Korvane.Sdk;

/// <summary>The Yandex adapter. An advert is spent when its show is accepted, so the next can load while it plays.</summary>
public sealed class AdsMyYandex() : FloorAdapter<AdsMyYandexBridge>(networkName: "yandex", isSpentAtShow: true)
{
    public override string getname() => "myYandex";

    public override void initBanner() => RebuildBanner(ref Config.yandexStepFloorECPMBanner, AdIdsConfig.YandexBnFloor);

    public override void initFull() => RebuildFull(ref Config.yandexStepFloorECPMFull, AdIdsConfig.YandexFullFloor);

    public override void initGift() => RebuildGift(ref Config.yandexStepFloorECPMGift, AdIdsConfig.YandexGiftFloor);
}
