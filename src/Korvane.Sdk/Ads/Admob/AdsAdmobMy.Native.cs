namespace Korvane.Sdk;

// Native adverts; their loads, cache and pool are AdmobNatives'.
public sealed partial class AdsAdmobMy
{
    private AdmobNatives Natives => field ??= new(this);

    /// <returns>Always false: the results come through the callback.</returns>
    public override bool showNative(string placement, AdsNativeObject? ad, bool isRefresh, AdCallBack? cb)
    {
        Natives.Show(placement, ad, isRefresh, cb);
        return false;
    }

    public override void freeNative(AdsNativeObject adsNative) => Natives.Free(adsNative);

    public override void freeAllNative() => Natives.FreeAll();

    public override void loadNative(string placement, AdsNativeObject? ad, AdCallBack? cb) => Natives.Load(placement, ad, cb);

    public override void tryLoadNative(AdPlacementNative adpl, int idxId, AdsNativeObject? ad, AdCallBack? cb) =>
        Natives.TryLoad(adpl, idxId, ad, cb);
}
