using System.Text.Json.Nodes;

namespace Korvane.Sdk.Tests;

/// <summary>The real hub and adapters over the local networks, with an empty scene behind them.</summary>
public abstract class AdvertTest : IDisposable
{
    /// <summary>By now the hub has made its first loads, and takes the networks to be ready.</summary>
    private const float SecondsToSettle = 8;

    protected readonly TestHost host = new() { FrameSeconds = 0.05f };

    protected static AdsHelper Ads => AdsHelper.Instance!;

    protected LocalAdverts Networks => host.Services.Adverts;

    protected AdvertPresenter Presenter => Networks.Presenter;

    /// <summary>What the callback <see cref="Hear"/> has been told.</summary>
    protected List<AD_State> Heard { get; } = [];

    /// <summary>The full-screen adverts that came up, as "network format".</summary>
    protected List<string> Seen { get; } = [];

    protected IEnumerable<string> Banners => Presenter.BannersOnScreen.Select(banner => $"{banner.Network} {banner.Format}");

    public void Dispose()
    {
        host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static AdsBase Adapter(int id) => Ads.listAds[id];

    protected static void AskForBanner(AD_BANNER_POS position = AD_BANNER_POS.BOTTOM) =>
        Ads.showBanner("test", position, App_Open_ad_Orien.Orien_Landscape, false, width: 5000, 0);

    protected static bool AskForCollapsible(int flag) => Ads.showBannerCollapse(
        "test", "test", AD_BANNER_POS.BOTTOM, App_Open_ad_Orien.Orien_Landscape, 800, 0, flag, AdsHelper.CommonLevel);

    /// <summary>Has a network meet its loads in one way, and lists the ids that it is asked for.</summary>
    protected static List<string> Script(LocalNetwork network, Func<AdRequest, LoadOutcome> outcome)
    {
        List<string> asked = [];
        network.OnLoad = request =>
        {
            asked.Add(request.UnitId);
            return outcome(request);
        };
        return asked;
    }

    /// <param name="settings">The members of the remote advert settings' default region.</param>
    /// <param name="second">The same for the second interstitial, which is off as shipped.</param>
    protected void Start(string settings = "", string? second = null, Action<LocalAdverts>? prepare = null)
    {
        host.Remote["ads_region_android"] = Region(settings);
        if (second is not null)
        {
            host.Remote["ads_region2_android"] = Region(second);
        }

        host.PrepareServices = services =>
        {
            services.Adverts.Presenter.Presented += showing => Seen.Add($"{showing.Network} {showing.Format}");
            prepare?.Invoke(services.Adverts);
        };
        host.StartSdk().Run(SecondsToSettle);
    }

    /// <summary>Starts with the hub loading nothing, so that a test can work an adapter alone.</summary>
    protected void StartIdle(Action<LocalAdverts>? prepare = null)
    {
        // The advert for the first open is asked for before the remote values arrive.
        Preferences.SetInt("cf_open_ad_showat", -1);
        Start("""  "maskAdsStatus": 0  """, prepare: prepare);
    }

    protected LocalNetwork NetworkOf(int id) => NetworkId.AdapterOf(id) switch
    {
        NetworkId.Admob => Networks.Admob,
        NetworkId.AdmobLow => Networks.AdmobLow,
        NetworkId.LevelPlay => Networks.LevelPlay,
        NetworkId.Max => Networks.Max,
        NetworkId.MyTarget => Networks.MyTarget,
        _ => Networks.Yandex,
    };

    protected void Hear(AD_State state) => Heard.Add(state);

    protected int AskForRewarded() => Ads.showGift("test", 1, Hear);

    protected bool AskForInterstitial(int level = 1, string placement = "test") =>
        Ads.showFull(placement, level, 0, 0, false, true, Hear, true, true);

    protected void AssertHeard(params AD_State[] expected)
    {
        Assert.Equal(expected, Heard);
        Heard.Clear();
    }

    private static JsonNode Region(string members) => JsonNode.Parse($$"""{ "default": { {{members}} } }""")!;
}
