namespace Korvane.Sdk;

// TODO(boards)
public class AdsNativeObject : Component
{
    public AdsNativeAdmob? adNative;

    public virtual void pushNative2Object(string placement, INativeAd? nativeAd, AdCallBack? cb)
    {
        Owner.SetActive(nativeAd is not null);
        cb?.Invoke(nativeAd is null ? AD_State.AD_LOAD_FAIL : AD_State.AD_LOAD_OK);
    }
}
