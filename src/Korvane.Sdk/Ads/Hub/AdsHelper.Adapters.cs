namespace Korvane.Sdk;

// The registry of the networks' adapters, which is fixed when the hub is created.
public sealed partial class AdsHelper
{
    // An adapter that the scene leaves out is skipped everywhere.
    public AdsBase? adsAdmobMy;
    public AdsBase? adsAdmobMyLower;
    public AdsBase? adsIron;
    public AdsBase? adsApplovinMax;
    public AdsBase? adsApplovinMaxMy;
    public AdsBase? adsApplovinMaxLow;
    public AdsBase? adsMyTarget;
    public AdsBase? adsMyYandex;
    public AdsBase? adsToponMe;

    // Older slots, which are never registered.
    public AdsBase? adsAdmob;
    public AdsBase? adsAdmobLower;

    /// <summary>The registered adapters by network id.</summary>
    public OrderedDictionary<int, AdsBase> listAds { get; } = [];

    public void clearCurrAds(string placement) => ForEachAdapter(adapter =>
    {
        adapter.clearCurrFull(placement);
        adapter.clearCurrGift(placement);
    });

    /// <summary>Has AdMob take up the placements and ids that the remote values have added.</summary>
    public void initECPMFloorAdMobMy() => (adsAdmobMy as AdsAdmobMy)?.checkFloorInitRemote();

    /// <summary>Has myTarget, and then Yandex, rebuild their placements from the configured floors.</summary>
    public void initECPMFloorMytarget()
    {
        foreach (var adapter in listAds.Values.OfType<IFloorWaterfalls>())
        {
            adapter.initBanner();
            adapter.initFull();
            adapter.initGift();
        }
    }

    private void RegisterAdapters()
    {
        (int Id, AdsBase? Adapter)[] slots =
        [
            (NetworkId.Admob, adsAdmobMy), (NetworkId.AdmobLow, adsAdmobMyLower), (NetworkId.LevelPlay, adsIron),
            (NetworkId.MaxDisabled, adsApplovinMax), (NetworkId.Max, adsApplovinMaxMy), (NetworkId.MaxLow, adsApplovinMaxLow),
            (NetworkId.MyTarget, adsMyTarget), (NetworkId.Yandex, adsMyYandex), (NetworkId.TopOn, adsToponMe),
        ];
        foreach (var (id, adapter) in slots.Where(slot => slot.Adapter is not null))
        {
            listAds[id] = adapter!;
        }
    }

    private void ForEachAdapter(Action<AdsBase> action)
    {
        foreach (var adapter in listAds.Values)
        {
            action(adapter);
        }
    }
}
