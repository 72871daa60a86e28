/*
 * Checks how normal, collapsible and rectangular banners are chosen, placed, hidden, replaced and
 * reloaded. A test starts the SDK with its settings, asks for a banner and runs the host so that
 * loads can finish. It then compares Banners, whose entries name network and format, or counts the
 * loads recorded by Script. The waits are tuned to periods in the settings, so changing one can
 * change the expected number of loads.
 */
namespace Korvane.Sdk.Tests;

public sealed class BannerTests : AdvertTest
{
    private const string Rectangles = """{"cf_ids_placement": {"cf_banner_rect": {"rect_default": {"list": "unit-rect"}}}}""";

    private static Rect Strip => OnScreen.Control<UiButton>("Banner advert").Rect.ScreenRect;

    [Theory]
    [InlineData(NetworkId.LevelPlay)]
    [InlineData(NetworkId.Admob)]
    [InlineData(NetworkId.MyTarget)]
    public void ABannerHiddenDuringItsLoadStaysHiddenUntilAskedForAndFitsTheWindow(int id)
    {
        Start($"""  "step_show_banner": "cir:{id}#re:"  """);
        // A load of unit 1000011 fails and others fill, so a network that tries that unit must go
        // on to another to get its banner.
        Script(NetworkOf(id), load => load.UnitId == "1000011" ? LoadOutcome.Fail : LoadOutcome.Fill);

        AskForBanner();
        // Hidden before a frame has run, so the load completes for a banner that is no longer
        // wanted.
        Ads.hideBanner(0);
        host.Run(1);
        Assert.Empty(Banners);

        AskForBanner();
        host.Run(1);
        Assert.Single(Banners);
        Assert.InRange(Strip.Width, Screen.Width * 0.9f, Screen.Width);
        // Y is measured from the bottom edge: the default banner lies within 10 of it, while a
        // banner at the top starts in the highest tenth of the screen.
        Assert.InRange(Strip.Y, 0, 10);

        AskForBanner(AD_BANNER_POS.TOP);
        host.Run(1);
        Assert.InRange(Strip.Y, Screen.Height * 0.9f, Screen.Height);
    }

    [Fact]
    public void TheWalkPassesNetworksWithoutBannersAndTheNextBannerDrivesOutTheLast()
    {
        // The walk passes 10 and 60 and stops at 9, which is yandex. The second request goes on
        // from there to 0, admob, instead of starting over.
        Start("""  "step_show_banner": "cir:10,60,9,0#re:"  """);

        AskForBanner();
        host.Run(1);
        Assert.Equal(["yandex Banner"], Banners);

        AskForBanner();
        host.Run(1);
        Assert.Equal(["admob Banner"], Banners);
    }

    [Fact]
    public void ABannerThatNoNetworkHadIsAskedForAgain()
    {
        Start(prepare: networks => networks.FailEverything());
        AskForBanner();
        host.Run(5);
        Assert.Contains("ErrShowBanner", host.AnalyticsEvents);

        Networks.Admob.OnLoad = _ => LoadOutcome.Fill;
        // There is no second request: the SDK has to retry by itself, and admob is the one network
        // that can now fill.
        host.Run(40);

        Assert.Equal(["admob Banner"], Banners);
    }

    [Theory]
    [InlineData(10, 1)]
    [InlineData(20, 2)]
    public void AdmobShowsItsOldBannerAtOnceAndReplacesItWhenItIsStale(float seconds, int loads)
    {
        Start("""  "step_show_banner": "cir:0#re:"  """);
        var asked = Script(Networks.Admob, _ => LoadOutcome.Fill);
        AskForBanner();
        host.Run(seconds);
        Ads.hideBanner(0);

        AskForBanner();
        // Checked before another frame runs, so this must be the banner kept from before. After 10
        // seconds it is still fresh and the count stays at one load; after 20 it is shown all the
        // same, but a second load follows.
        Assert.Single(Banners);
        host.Run(1);

        Assert.Equal(loads, asked.Count);
    }

    /// <summary>
    /// With flag 1 the folded banner stays; with flag 2 a normal banner replaces it.
    /// </summary>
    [Theory]
    [InlineData(1, "admob CollapsibleBanner")]
    [InlineData(2, "levelplay Banner")]
    public void ACollapsibleBannerTakesTheNormalOnesPlaceAndItsRuleSaysWhatFollowsTheFold(int flag, string afterwards)
    {
        Start();
        AskForCollapsible(flag);
        host.Run(1);
        Assert.Equal(["admob CollapsibleBanner"], Banners);
        Assert.True(Ads.isBannerClExpand);

        host.Player.Click("Collapse advert");
        host.Run(1);

        Assert.Equal([afterwards], Banners);
        Assert.False(Ads.isBannerClExpand);
    }

    [Fact]
    public void ACollapsibleBannerReloadsOnlyWhileItIsFolded()
    {
        Start("""  "bnclAutoReload": 5  """);
        var asked = Script(Networks.Admob, _ => LoadOutcome.Fill);
        AskForCollapsible(1);
        // Twice the reload period passes while the banner is unfolded and adds no load. The six
        // seconds after the fold bring the second.
        host.Run(10);
        Assert.Single(asked);

        host.Player.Click("Collapse advert");
        host.Run(6);

        Assert.Equal(2, asked.Count);
    }

    [Theory]
    [InlineData(1, "admob CollapsibleBanner")]
    [InlineData(2, "levelplay Banner")]
    public void ACollapsibleBannerThatIsToBeReplacedAlsoGoesInTime(int flag, string afterwards)
    {
        Start("""  "bnChangeCl": 6  """);
        AskForCollapsible(flag);
        // One second short of the six in bnChangeCl, so both flags still show the collapsible
        // banner. Two seconds later flag 2 has swapped it for a normal one, and flag 1 has left it
        // in place and unfolded.
        host.Run(5);
        Assert.Equal(["admob CollapsibleBanner"], Banners);

        host.Run(2);

        Assert.Equal([afterwards], Banners);
        Assert.Equal(flag == 1, Ads.isBannerClExpand);
    }

    [Fact]
    public void AnAdmobBannerReloadsByItselfOnlyWhileItIsOnScreen()
    {
        Start("""  "step_show_banner": "cir:0#re:", "bnAutoReload": 5  """);
        var asked = Script(Networks.Admob, _ => LoadOutcome.Fill);
        AskForBanner();
        host.Run(12);
        // The first load plus reloads after about 5 and 10 seconds make three.
        Assert.Equal(3, asked.Count);

        Ads.hideBanner(0);
        host.Run(12);

        Assert.Equal(3, asked.Count);
    }

    [Theory]
    [InlineData(AD_BANNER_POS.TOP)]
    [InlineData(AD_BANNER_POS.BOTTOM)]
    public void TheBackdropIsLaidOutAroundTheBannerButLeftHidden(AD_BANNER_POS position)
    {
        Start();
        var backdrop = Ads.ImgBgBanner = Scene.Current.Add(new UiCanvas()).Owner.AddChild("Backdrop").Add(new UiImage());

        Ads.showBanner("test", position, App_Open_ad_Orien.Orien_Landscape, false, width: 400, 0);

        Assert.False(backdrop.Owner.IsActive);
        // showBanner leaves the backdrop inactive, so the test switches it on to measure its
        // layout.
        backdrop.Owner.SetActive(true);
        host.Run(1);
        var area = backdrop.Rect.ScreenRect;
        Assert.Equal(AdsHelper.getBannerSize(400) + 4, area.Width, tolerance: 1);
        Assert.Equal(AdsHelper.getBannerSize(50) + 2, area.Height, tolerance: 1);
        Assert.True(area.Contains(Strip.Center));
    }

    [Fact]
    public void ACollapsibleBannerThatFailsLeavesANormalOne()
    {
        Start(prepare: networks => networks.Admob.OnLoad = _ => LoadOutcome.Fail);

        AskForCollapsible(1);
        host.Run(2);

        Assert.Equal(["levelplay Banner"], Banners);
    }

    [Theory]
    [InlineData(false, "admob CollapsibleBanner", "admob RectangleBanner")]
    [InlineData(true)]
    public void BannersAskedForBeforeTheNetworksAreReadyComeLaterUnlessHiddenMeanwhile(bool hide, params string[] expected)
    {
        // LevelPlay never reports that it has started, so the requests have to be held. They are
        // served between six and nine seconds after launch, unless a hide has withdrawn them by
        // then.
        host.PrepareServices = services => services.Adverts.LevelPlay.FinishesStarting = false;
        host.WithRemote(Rectangles).LaunchSdk();
        AskForCollapsible(1);
        Ads.showBannerRect("test", AD_BANNER_POS.CENTER, 300, 0, 0, 1);
        if (hide)
        {
            Ads.hideBannerCollapse(isDestroy: false);
            Ads.hideBannerRect();
        }

        host.Run(6);
        Assert.Empty(Banners);
        host.Run(3);

        Assert.Equal(expected, Banners.Order());
    }
}
