namespace Korvane.Sdk;

/// <summary>Native adverts, which the game draws in views of its own. All come from AdMob.</summary>
internal sealed class NativeAdverts(AdsHelper hub)
{
    private AdsBase? Source
    {
        get
        {
            if (hub.Lists.Native.Count == 0)
            {
                hub.initListNative();
            }

            return hub.Lists.Native.FirstOrDefault();
        }
    }

    /// <param name="dfShow">The flag of the rule that a placement without one gets; -1 makes none.</param>
    public void showNative(string placement, AdsNativeObject? obAds, bool isRefresh, AdCallBack? cb, int dfShow)
    {
        placement = PlacementName.Native(placement);
        if (hub.getCfAdsPlacement(placement, dfShow) is { flagShow: 0 })
        {
            SdkUtil.logd($"ads native {placement} helper showNative cf not show");
            obAds?.Owner.SetActive(false);
            return;
        }

        SdkUtil.logd($"ads native {placement} helper showNative");
        Source?.showNative(placement, obAds, isRefresh, cb);
    }

    public void loadNative(string placement)
    {
        placement = PlacementName.Native(placement);
        SdkUtil.logd($"ads native {placement} helper loadNative ");
        Source?.loadNative(placement, null, null);
    }

    public void freeNative(AdsNativeObject ad)
    {
        SdkUtil.logd("ads native helper freeNative");
        hub.adsAdmobMy?.freeNative(ad);
    }
}
