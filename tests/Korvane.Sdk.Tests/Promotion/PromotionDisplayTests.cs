/*
 * Checks the views that show promoted games: the button, the grid, the pause menu and the house
 * advert. A local server draws the icons and records each request, so the tests can tell a
 * download from a cached picture. The constructor promotes two games with three icons each, and a
 * test then starts the SDK or the whole game and creates the view it needs.
 */
namespace Korvane.Sdk.Tests;

public sealed class PromotionDisplayTests : IDisposable
{
    private readonly TestHost host = new();

    /// <summary>The picture at "/A/3.png" is three pixels wide.</summary>
    private readonly LoopbackServer server = new(request => ServerAnswer.Picture(int.Parse(request.Path[3..4])));

    /// <summary>
    /// Each picture is as wide as its number in the address, so a texture's width tells which icon
    /// is on show. The server is a field and already exists when the addresses are built.
    /// </summary>
    public PromotionDisplayTests() => host.Promote(1, ["A", "B"], name =>
        string.Join(',', Enumerable.Range(1, 3).Select(side => $"{server.Address}/{name}/{side}.png")));

    public void Dispose()
    {
        // The host goes first, so the server is there for as long as the SDK runs.
        host.Dispose();
        server.Dispose();
    }

    [Fact]
    public void TheButtonAnimatesIconsThatAreDownloadedOnlyOnce()
    {
        host.StartSdk();
        // The start fetches the first icon of each game; the others come later.
        Assert.Equal(["/A/1.png", "/B/1.png"], server.Requests.Select(request => request.Path));
        var tile = Show<WrapperBtOtherGame>(PromotionViews.ButtonPath).gameOther;
        List<int> sides = [];

        for (var look = 0; look < 16; look++)
        {
            sides.Add(tile.uiImg.Texture!.Width);
            host.Run(0.3f);
        }

        // Sixteen looks, 0.3 seconds apart, see icons 1 and 2 once each and icon 3 for 12 or 13
        // looks, nearly four seconds, before the round begins again.
        Assert.Matches("^123{12,13}12?$", string.Concat(sides));
        Assert.Contains(host.Reports, report => report.Name == "cross_promotion_impression");
        host.RestartSdk();
        Show<ListOtherGame>(PromotionViews.GridPath);
        // Two games with three icons make six requests, and neither the restart nor the grid adds
        // another.
        Assert.Equal(6, server.Requests.Count);
    }

    [Fact]
    public void TheButtonMovesOnOnlyWhenShownAgainAfterNinetySeconds()
    {
        host.StartSdk();
        var button = Show<WrapperBtOtherGame>(PromotionViews.ButtonPath);

        // 88 seconds are too few and leave A. Two more reach ninety, which also shows that hiding
        // the button does not restart the count.
        Assert.Equal(["A", "B"], [ShownAfter(88), ShownAfter(2)]);

        string ShownAfter(int seconds)
        {
            button.Owner.SetActive(false);
            host.Clock.Advance(TimeSpan.FromSeconds(seconds));
            button.Owner.SetActive(true);
            host.Run(0.2f);
            return button.gameOther.gameOb!.name;
        }
    }

    [Fact]
    public void ThePauseMenuOffersAPromotedGame()
    {
        // This starts the game itself, since the pause menu is not part of the SDK's empty scene.
        host.WithoutAdverts().WithSave(_ => { }).Start().Run(1);

        host.Player.Press(Key.Escape);
        host.Run(1);
        host.Player.Click("Tile");

        Assert.Equal("https://games.example/A", Assert.Single(host.OpenedPages).AbsoluteUri);
    }

    [Fact]
    public void ADestroyedTileLeavesTheSharedRecordItsAddresses()
    {
        host.StartSdk();

        Show<WrapperBtOtherGame>(PromotionViews.ButtonPath).Owner.DestroyNow();

        // The tile works on the hub's own record, so its cleanup may empty ListTT but must keep
        // the addresses for the next view.
        Assert.Equal(3, FIRhelper.Instance.getGamePromo()!.listImgs.Count);
        Assert.Empty(FIRhelper.Instance.getGamePromo()!.ListTT);
    }

    [Fact]
    public void TheGridHidesSpareTilesAndAClickOpensTheGame()
    {
        host.StartSdk();
        var tiles = Show<ListOtherGame>(PromotionViews.GridPath).Owner.GetAllBelow<PromoGame>();

        host.Player.Click(tiles[1].uiBt);

        Assert.Equal(2, tiles.Count);
        Assert.Equal("https://games.example/B", Assert.Single(host.OpenedPages).AbsoluteUri);
    }

    [Fact]
    public void AHouseAdvertCanBeClosedAfterThreeSecondsAndReportsThatOnce()
    {
        List<int> reports = [];
        host.StartSdk();
        var advert = Show<PopupMyOpenAds>(PromotionViews.HouseAdvertPath);
        advert.initAds(new MyOpenAdsOb(), reports.Add);
        advert.Owner.SetActive(true);

        // The count begins when the advert is activated: 2.9 seconds are too few, 3.1 enough. The
        // 0.2 seconds spent in Show do not count.
        host.Run(2.9f);
        Assert.False(OnScreen.Offers("Close"));
        host.Run(0.2f);
        host.Player.Click("Close");
        // Destroying the closed advert must not report the closing a second time.
        advert.Owner.DestroyNow();

        Assert.Equal([PopupMyOpenAds.Shown, PopupMyOpenAds.Closed], reports);
    }

    /// <summary>
    /// The view gets a fresh canvas and 0.2 seconds to start and load its pictures before a test
    /// looks at it.
    /// </summary>
    private T Show<T>(string path) where T : Component
    {
        var view = SdkPopups.Create(path, Scene.Current.Add(new UiCanvas()).Owner).Require<T>();
        host.Run(0.2f);
        return view;
    }
}
