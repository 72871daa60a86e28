namespace Korvane.Sdk;

// A native advert goes from a cache to a view, and from there to a small pool, from which it can be lent while another loads.
public sealed partial class AdsAdmobMy
{
    /// <summary>Ends the name of a placement's twin, whose cache holds the advert for the next show.</summary>
    private const string More = "_more";

    private const int PoolSize = 3;

    private readonly Dictionary<string, AdsNativeMemAdmob> dicMemNew = [];
    private readonly List<AdsNativeAdmob> listAdNativeUse = [];
    private readonly List<AdsNativeAdmob> listAdNativeFree = [];

    /// <returns>Always false: the results come through the callback.</returns>
    public override bool showNative(string placement, AdsNativeObject? ad, bool isRefresh, AdCallBack? cb)
    {
        if (!ad.Exists())
        {
            NoteNative(placement, "ad ob null");
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
        }
        else if (TakeFromCache(placement) is { } cached)
        {
            ForgetWaiting(ad);
            HandOver(cached, ad);
            ad.pushNative2Object(placement, cached.nativeAd, cb);
            cb?.Invoke(AD_State.AD_LOAD_OK);
        }
        else
        {
            BridgeTheWait(ad, isRefresh, cb);
            loadNative(placement, ad, cb);
        }

        return false;
    }

    public override void freeNative(AdsNativeObject adsNative)
    {
        Release(adsNative);
        ForgetWaiting(adsNative);
    }

    public override void freeAllNative()
    {
        listAdNativeUse.ForEach(advert => advert.Views.Clear());
        listAdNativeFree.AddRange(listAdNativeUse);
        listAdNativeUse.Clear();
        dicAdsNative.Clear();
    }

    private static void NoteNative(string placement, string text) => SdkUtil.logd($"ads native {placement} {LogName} {text}");

    private AdsNativeAdmob? TakeFromCache(string placement) =>
        new[] { placement, placement + More, PLNtDefault + More, PLNtDefault }
            .Select(name => dicMemNew.GetValueOrDefault(name)?.listAdNativeNew)
            .FirstOrDefault(cache => cache is { Count: > 0 })?.Dequeue();

    /// <summary>A refreshing view keeps its advert. Another is lent a used one, if there is any, and stays hidden.</summary>
    private void BridgeTheWait(AdsNativeObject view, bool isRefresh, AdCallBack? cb)
    {
        view.Owner.SetActive(isRefresh);
        if (!isRefresh && listAdNativeFree.Concat(listAdNativeUse).FirstOrDefault() is { } used)
        {
            HandOver(used, view);
            cb?.Invoke(AD_State.AD_LOAD_FROM_EXIST);
        }
    }

    private void HandOver(AdsNativeAdmob advert, AdsNativeObject view)
    {
        listAdNativeFree.Remove(advert);
        if (view.adNative != advert)
        {
            Release(view);
        }

        if (!listAdNativeUse.Contains(advert))
        {
            listAdNativeUse.Add(advert);
        }

        advert.Views.Add(view);
        view.adNative = advert;
    }

    private void Release(AdsNativeObject view)
    {
        if (view.adNative is not { } advert || !advert.Views.Remove(view) || advert.Views.Any(other => other.Exists()))
        {
            return;
        }

        advert.Views.Clear();
        listAdNativeUse.Remove(advert);
        listAdNativeFree.Add(advert);
        if (listAdNativeFree.Count > PoolSize)
        {
            listAdNativeFree[0].nativeAd.Destroy();
            listAdNativeFree.RemoveAt(0);
        }
    }
}
