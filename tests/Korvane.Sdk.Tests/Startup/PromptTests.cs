/*
 * Checks the popups that may come up at or after a start: the language and age choice, the update
 * offer and the rating. Remote values decide the first two, so they are set before the SDK starts,
 * and stored answers decide whether a restart asks again. The tests answer by clicking buttons by
 * their text.
 */
namespace Korvane.Sdk.Tests;

public sealed class PromptTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// 1 asks for the popup with Done, 2 for the one with Confirm, and 3 for both in that order.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { "Done" })]
    [InlineData(2, new[] { "Confirm" })]
    [InlineData(3, new[] { "Done", "Confirm" })]
    public void TheLanguageAndAgePopupsComeInTurnAndOnlyOnce(int wanted, string[] buttons)
    {
        var endings = 0;
        host.Remote["cf_show_langage"] = wanted;
        host.LaunchSdk();
        // Subscribed before the splash ends, because the choice may be settled from then on.
        SDKManager.CBFinishShowLanAge += _ => endings++;
        host.FinishSplash();

        foreach (var button in buttons)
        {
            // The ending must wait for the last answer, so it is still 0 before each click.
            Assert.Equal(0, endings);
            host.Run(0.5f);
            host.Player.Click(button);
        }

        Assert.Equal(1, endings);
        Assert.Empty(Scene.Current.FindAll<ChoicePopup>());
        host.RestartSdk();
        Assert.Empty(Scene.Current.FindAll<ChoicePopup>());
    }

    [Fact]
    public void SomeoneWhoHasPlayedWithoutTheChoiceIsNotAskedLater()
    {
        // The first start runs without the setting; the 3 is there for the second.
        host.StartSdk().Remote["cf_show_langage"] = 3;

        host.RestartSdk();

        Assert.Empty(Scene.Current.FindAll<ChoicePopup>());
    }

    [Fact]
    public void AnOptionalUpdateCanBeTakenAndComesBackAfterThirtyHours()
    {
        OfferUpdate(status: 1).StartSdk().Player.Click("Update");

        Assert.Equal("https://a.example/new", Assert.Single(host.OpenedPages).AbsoluteUri);
        Assert.False(OnScreen.Shows("Fresh paint"));
        // 29 hours after the update was taken is too early; the next restart makes it 31.
        host.RestartSdk(TimeSpan.FromHours(29));
        Assert.False(OnScreen.Shows("Fresh paint"));
        host.RestartSdk(TimeSpan.FromHours(2)).Player.Click("Later");
        Assert.False(OnScreen.Shows("Fresh paint"));
    }

    [Fact]
    public void AForcedUpdateStaysUpEvenWhenTheNextFetchFails()
    {
        OfferUpdate(status: 2).StartSdk();
        // With no file to fetch, the forced update has to come from what the first run stored.
        host.RemoteFile = "missing.json";

        host.RestartSdk().Player.Click("Update");

        // Taking a forced update does not close its popup.
        Assert.True(OnScreen.Shows("Fresh paint"));
        Assert.False(OnScreen.Offers("Later"));
    }

    /// <summary>
    /// Version 18 is turned down for its number, 19 for the two days a fresh install has not
    /// reached.
    /// </summary>
    [Theory]
    [InlineData(18, 0)]
    [InlineData(19, 2)]
    public void AnOlderVersionOrAYoungInstallGetsNoPrompt(int version, int days)
    {
        OfferUpdate(status: 2, version, days).StartSdk();

        Assert.False(OnScreen.Shows("Fresh paint"));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void OnlyAGoodRatingOpensTheReviewAndEitherIsTheLast(int stars, bool opensReview)
    {
        host.StartSdk();
        Assert.True(SDKManager.Instance.showRate());
        host.Run(0.5f);

        host.Player.Click($"Star {stars}");
        host.Player.Click("Rate");

        Assert.Contains($"game_rate_{stars}", host.AnalyticsEvents);
        Assert.Equal(opensReview, host.HasLogged("device: store review"));
        // Either rating is final, so the popup is refused from now on.
        Assert.False(SDKManager.Instance.showRate());
    }

    /// <summary>
    /// The defaults describe an offer that is due at once: a newer version and no waiting days.
    /// </summary>
    private TestHost OfferUpdate(int status, int version = 20, int days = 0) => host.WithRemote($$"""
        { "cf_game_update_android":
          { "status": {{status}}, "version": {{version}}, "day": {{days}},
            "title": "Fresh paint", "link": "https://a.example/new" } }
        """);
}
