/*
 * Checks how the Admob adapter stores and shares native adverts: preloading, a common load for
 * waiting requests, and the pool of released adverts. NewView makes a view that records the
 * adverts pushed to it, and FilledView also loads one and waits for it. The tests compare adverts
 * by reference and read IsDestroyed to see which ones the pool gave up.
 */
using static Korvane.Sdk.AD_State;

namespace Korvane.Sdk.Tests;

public sealed class NativeCacheTests : AdvertTest
{
    private static AdsBase Admob => Adapter(NetworkId.Admob);

    [Fact]
    public void AViewTakesAPreloadedAdvertAtOnceAndItsRevenueIsCounted()
    {
        StartIdle();
        var asked = Script(Networks.Native, _ => LoadOutcome.Fill);
        Ads.loadNative4NextShow("nt_default");
        host.Run(0.5f);
        var view = NewView();

        Admob.showNative("nt_menu", view, false, null);
        // No frame has run since the request, so the view was served from the preload without a
        // second load.
        Assert.Equal((1, 1), (asked.Count, view.Shown.Count));
        host.Run(0.5f);

        Assert.Contains("show_ads_nt_0", host.AnalyticsEvents);
    }

    [Theory]
    [InlineData(LoadOutcome.Fill, AD_LOAD_OK)]
    [InlineData(LoadOutcome.Fail, AD_LOAD_FAIL)]
    public void AWaitingViewStartsOneLoadThatWalksItsUnits(LoadOutcome lastUnit, AD_State answer)
    {
        Preferences.SetString("cf_placement_native", "nt_menu,-1,unit-a;unit-b");
        StartIdle();
        var asked = Script(Networks.Native, load => load.UnitId == "unit-a" ? LoadOutcome.Fail : lastUnit);
        var view = NewView();

        Admob.showNative("nt_menu", view, false, Hear);
        // Asks again while the first load is under way. It joins that load, so unit-a and unit-b
        // are tried once, in order, and one answer is heard.
        Admob.showNative("nt_menu", view, false, Hear);
        host.Run(1);

        Assert.Equal(["unit-a", "unit-b"], asked);
        AssertHeard(answer);
    }

    [Fact]
    public void ThePoolKeepsThreeAdvertsHoweverOftenEachIsReleasedAndLendsTheOldest()
    {
        StartIdle();
        var views = Enumerable.Range(0, 4).Select(_ => FilledView()).ToList();

        // Each view is released twice in a row, and the repeat must not take up a place. Four
        // adverts compete for three places, so the first is destroyed and the second is the oldest
        // left to lend.
        views.SelectMany(view => new[] { view, view }).ToList().ForEach(Admob.freeNative);
        Assert.Equal([true, false, false, false], views.Select(view => view.Shown[0].IsDestroyed));

        var borrower = NewView();
        Admob.showNative("nt_menu", borrower, false, Hear);
        Assert.Same(views[1].adNative, borrower.adNative);
        AssertHeard(AD_LOAD_FROM_EXIST);
    }

    [Fact]
    public void AnAdvertThatTwoViewsShareOutlastsTheReleaseOfOne()
    {
        StartIdle();
        var views = Enumerable.Range(0, 5).Select(_ => FilledView()).ToList();
        // New loads never answer, so the borrower has to share an advert that another view is
        // showing.
        Networks.Native.OnLoad = _ => LoadOutcome.Silent;
        var borrower = NewView();
        Admob.showNative("nt_menu", borrower, false, null);
        Assert.Same(views[0].adNative, borrower.adNative);

        // The first advert is still held by the borrower and stays out of the pool. The other four
        // compete for three places, and the oldest of them, the second, is destroyed.
        views.ForEach(Admob.freeNative);

        Assert.Equal([false, true, false, false, false], views.Select(view => view.Shown[0].IsDestroyed));
    }

    private static RecordingView NewView()
    {
        var view = Scene.Current.Add("View");
        var label = view.Add(new UiText());
        view.Add(new BoxCollider());
        return view.Add(new RecordingView { headlineTxt = label, bodyTxt = label });
    }

    private RecordingView FilledView()
    {
        var view = NewView();
        // The refresh gets each view an advert of its own, where a plain request could be served
        // with an existing one.
        Admob.showNative("nt_menu", view, isRefresh: true, null);
        host.RunUntil(() => view.Shown.Count == 1, 1);
        return view;
    }

    private sealed class RecordingView : AdsNativeObject
    {
        public List<LocalNativeAd> Shown { get; } = [];

        public override void pushNative2Object(string placement, INativeAd? nativeAd, AdCallBack? cb)
        {
            Shown.Add((LocalNativeAd)nativeAd!);
            nativeAd!.RegisterIconImageObject(Owner);
            // The base method is not called, so the callback has to be answered here.
            cb?.Invoke(AD_LOAD_OK);
        }
    }
}
