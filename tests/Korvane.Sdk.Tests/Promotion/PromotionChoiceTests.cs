/*
 * Checks which promoted game the hub picks for the button, the list pages and the native slots,
 * and how clicks and stored lists change that choice. Each test promotes games or plants a stored
 * list, starts the SDK and then asks FIRhelper. The picks advance shared positions, so the order
 * of calls within a test matters.
 */
namespace Korvane.Sdk.Tests;

public sealed class PromotionChoiceTests : IDisposable
{
    private readonly TestHost host = new();

    private static FIRhelper Hub => FIRhelper.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheButtonRotatesAndLeavesOutAClickedGameForADay()
    {
        host.Promote(1, "A", "B", "C").StartSdk();
        // getGamePromo reads the current game without moving on; nextGamePromo moves on. C is
        // therefore current when it is clicked.
        Assert.Equal("ABC", string.Concat(Hub.getGamePromo()!.name, Hub.nextGamePromo()!.name, Hub.nextGamePromo()!.name));

        Hub.onClickPromoGame(Hub.getGamePromo());
        host.Step();

        Assert.Equal("https://games.example/C", Assert.Single(host.OpenedPages).AbsoluteUri);
        Assert.Contains("click_promo", host.AnalyticsEvents);
        host.RestartSdk(TimeSpan.FromHours(23));
        Assert.DoesNotContain("C", Lap());
        // 23 and 2 hours make 25, which is past the day C is left out for.
        host.RestartSdk(TimeSpan.FromHours(2));
        Assert.Contains("C", Lap());

        // Three moves are a full lap of three games, so a name missing from it was skipped.
        static string Lap() => string.Concat(Enumerable.Range(0, 3).Select(_ => Hub.nextGamePromo()!.name));
    }

    [Fact]
    public void PagesMoveOnAndFillUpWithClickedGames()
    {
        host.Promote(1, "A", "B", "C").StartSdk();
        Hub.onClickPromoGame(Hub.getGamePromo());

        // A was clicked. A page of 4 takes B and C, then fills up with A; the page of 2 has enough
        // with C and B. Each call goes on from where the last one stopped.
        Assert.Equal(
            ["BCA", "B", "CB"],
            ((int[])[4, 1, 2]).Select(size => string.Concat(Hub.getListGamePromo(size)!.Select(game => game.name))));
    }

    /// <summary>
    /// The stored list is A and B at version 1. B alone brings nothing new, so both stay; C is new,
    /// so the list is replaced; version 2 replaces it even with fewer games.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { "B" }, 2)]
    [InlineData(1, new[] { "A", "B", "C" }, 3)]
    [InlineData(2, new[] { "B" }, 1)]
    public void TheStoredListIsReplacedForANewGameOrANewVersion(int version, string[] games, int stored)
    {
        host.Promote(1, "A", "B").StartSdk();

        host.Promote(version, games).RestartSdk();

        Assert.Equal(stored, Hub.getListGamePromo(9)!.Count);
        Assert.Equal(PromotedGames.Description, Hub.getGamePromo()!.des);
    }

    [Fact]
    public void NativeSlotsNeedTheirPictureAndStartOverOnceAllWereClicked()
    {
        host.Promote(1, "A", "B").StartSdk();
        // The made-up games carry a wide picture only, so a vertical slot finds none.
        Assert.Null(Hub.getGame4Native(MyAdNativeOrient.Vertical));
        List<string> shown = [];

        for (var click = 0; click < 3; click++)
        {
            var game = Hub.getGame4Native(MyAdNativeOrient.Horizontal)!;
            shown.Add(game.name);
            Hub.onclickNativePromo(game);
        }

        // The third request finds both games clicked and begins again with A.
        Assert.Equal(["A", "B", "A"], shown);
    }

    [Fact]
    public void AStoredListThatIsNoObjectIsNone()
    {
        // This is valid JSON but an array, and no remote list is there to replace it.
        Preferences.SetString("cf_game_promo", "[1, 2, 3, 4, 5, 6]");

        host.StartSdk();

        Assert.All<object?>(
            [Hub.getGamePromo(), Hub.getGameHasIcon(), Hub.getListGamePromo(3), Hub.nextPromo4Native()], Assert.Null);
    }

    [Fact]
    public void TheMoreGamesListIsTakenOnceForEachIdAndRemembered()
    {
        const string List = """
            { "cf_more_game_android": { "id": 1, "games": [
                { "name": "NAME", "icon": "", "gameId": "com.a", "playAbleAds": "",
                  "linkStore": "https://a.example", "isStatic": 1 } ] } }
            """;
        host.WithRemote(List.Replace("NAME", "First")).StartSdk();

        // The id is still 1, so the renamed list is passed over and the first name stays.
        host.WithRemote(List.Replace("NAME", "Renamed")).RestartSdk();

        var game = Assert.Single(SDKManager.Instance.listMoreGame);
        Assert.Equal(("First", "com.a", 1, "https://a.example"), (game.gameName, game.gameId, game.isStatic, game.linkStore));
    }
}
