/*
 * Plays real sales, a cashier's bonus and visits to the computer to see when AdsConfigManager lets
 * an advert through. To save time, the tests first raise the sales count by calling
 * UpdateNumberDelayShowAds, and play then makes the last sales. AdvertComes looks for the advert
 * and also closes it, so each check leaves the screen free for the next step.
 */
namespace Korvane.Store.Tests;

/// <summary>When play brings an interstitial, and the audio adverts that follow the first.</summary>
public sealed class AdvertsDuringPlayTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheTenthSaleBringsAnInterstitial()
    {
        host.WithSave(save => Enumerable.Range(0, 2).ToList().ForEach(_ => save.AddBuyer((33, 1, 4)))).Start();
        var lane = CheckoutManager.Instance.Checkouts[0];
        // Eight sales are counted here and two are served below: the ninth brings nothing and the
        // tenth brings the advert.
        for (var sale = 1; sale <= 8; sale++)
        {
            AdsConfigManager.Instance.UpdateNumberDelayShowAds(isAutoCheckout: false);
        }

        host.Player.JoinCheckout(lane);
        host.Player.ServeCustomer(lane);
        Assert.False(AdvertComes());
        host.Player.ServeCustomer(lane);
        Assert.True(AdvertComes());
        // The advert has started the count again, so the gate is closed.
        Assert.False(AdsConfigManager.Instance.CanShowAdsNumberDelay(isAutoCheckout: false));
    }

    [Fact]
    public void TheCashiersBonusIsPaidOnceItsInterstitialIsOver()
    {
        host.WithSave(save =>
        {
            save.Employees.CashiersData.Add(1);
            save.AddBuyer((33, 1, 4));
        }).Start();
        // The cashier's own sale becomes the fifteenth, which is the limit for automatic
        // checkouts; the player's is ten.
        for (var sale = 1; sale <= 14; sale++)
        {
            AdsConfigManager.Instance.UpdateNumberDelayShowAds(isAutoCheckout: true);
        }

        host.RunUntil(() => OnScreen.Offers("Collect"), 60);
        host.Run(0.6f);
        var money = MoneyManager.Instance.Money;
        host.Player.Click("Collect");
        // The click alone pays nothing. The 10 arrive only after the advert has been watched.
        Assert.Equal(money, MoneyManager.Instance.Money);

        Assert.True(AdvertComes());
        Assert.Equal(money + 10, MoneyManager.Instance.Money);
    }

    [Theory]
    [InlineData("0", true)]
    [InlineData("1", true)]
    [InlineData("1", false)]
    public void LeavingTheComputerBringsOneAfterThirtySecondsAndThenAnAudioAdvertPlays(
        string network, bool isSoundOn)
    {
        host.Remote["cf_list_adaudio"] = network;
        host.WithSave(save => save.Settings.IsSoundEnable = isSoundOn).Start();
        // The first visit comes too soon after the start. Thirty seconds later the same steps
        // bring an advert.
        Assert.False(AdvertComesOnLeavingComputer());
        host.Run(30);
        Assert.True(AdvertComesOnLeavingComputer());

        var audio = host.Services.Adverts.Audio;
        // The remote value picks one of two audio networks, and the checks below then use the
        // player of that network.
        var player = network == "0" ? audio.Odeeo.Player : audio.AudioMob.Player;
        host.RunUntil(() => player.Current is not null, 90);
        Assert.Equal(IngameScreen.Instance.audioAds.ScreenRect, player.Current!.Icon.ScreenRect);
        Assert.True(player is { Current.Icon.IsVisible: true, Speaker: { IsPlaying: true, IgnoresMasterVolume: true } });
        // With the game's sound off the advert is muted as well. Network "1" also turns the master
        // volume down to 0 while it plays, which its own speaker ignores; network "0" leaves it at
        // 1.
        Assert.Equal((!isSoundOn, network == "0" ? 1 : 0), (player.Speaker.Mute, Mixer.Current.MasterVolume));

        host.RunUntil(() => player.Current is null, 10);
        // The master volume must be back once the advert ends, or the game would stay silent.
        Assert.Equal(1, Mixer.Current.MasterVolume);
    }

    private bool AdvertComesOnLeavingComputer()
    {
        host.Player.OpenComputer();
        host.Player.Click("Back");
        return AdvertComes();
    }

    private bool AdvertComes()
    {
        // Gives up after three seconds and returns false, so a missing advert is an answer and not
        // an error.
        var comes = host.TryRunUntil(() => host.Player.SeesAdvert, 3);
        host.Player.WatchAnyAdvert();
        return comes;
    }
}
