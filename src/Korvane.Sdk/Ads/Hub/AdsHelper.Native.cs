namespace Korvane.Sdk;

// Native adverts, which the game draws in views of its own. All come from AdMob.
public sealed partial class AdsHelper
{
    private AdsBase? NativeSource
    {
        get
        {
            if (listStepShowNative.Count == 0)
            {
                initListNative();
            }

            return listStepShowNative.FirstOrDefault();
        }
    }

    /// <param name="dfShow">The flag of the rule that a placement without one gets; -1 makes none.</param>
    public void showNative(string placement, AdsNativeObject? obAds, bool isRefresh, AdCallBack? cb, int dfShow)
    {
        placement = PlacementName.Native(placement);
        if (getCfAdsPlacement(placement, dfShow) is { flagShow: 0 })
        {
            SdkUtil.logd($"ads native {placement} helper showNative cf not show");
            obAds?.Owner.SetActive(false);
            return;
        }

        SdkUtil.logd($"ads native {placement} helper showNative");
        NativeSource?.showNative(placement, obAds, isRefresh, cb);
    }

    public void loadNative(string placement)
    {
        placement = PlacementName.Native(placement);
        SdkUtil.logd($"ads native {placement} helper loadNative ");
        NativeSource?.loadNative(placement, null, null);
    }

    public void loadNative4NextShow(string placement) => loadNative(placement + "_more");

    public void freeNative(AdsNativeObject ad)
    {
        SdkUtil.logd("ads native helper freeNative");
        adsAdmobMy?.freeNative(ad);
    }
}
