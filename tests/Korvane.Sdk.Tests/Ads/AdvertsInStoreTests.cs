/*
 * Plays the whole game headlessly and checks when banners and rewarded adverts reach the player. A
 * test starts the game through the inherited host, with or without a save, acts through
 * host.Player and lets time pass with host.Run before looking at Banners or the screen.
 */
using Korvane.Store;

namespace Korvane.Sdk.Tests;

/// <summary>The adverts as a player meets them, in the whole game.</summary>
public sealed class AdvertsInStoreTests : AdvertTest
{
    public AdvertsInStoreTests() => host.FrameSeconds = HeadlessHost.DefaultFrameSeconds;

    [Fact]
    public void TheBannerComesWhenTheOnboardingIsOver()
    {
        host.Start();
        var cameEarly = false;
        // Watches during the steps, because a banner that came and went during the onboarding
        // would escape a look at the end.
        host.Stepped += () => cameEarly |= !OnboardingManager.Instance.Completed && Banners.Any();

        host.Player.PlayFirstDay();
        host.Run(1);

        Assert.False(cameEarly);
        Assert.Single(Banners);
    }

    [Fact]
    public void TheBannerGoesAtTheComputerAndReturnsAfterwards()
    {
        host.WithSave().Start().Run(3);
        Assert.Single(Banners);

        host.Player.OpenComputer();
        Assert.Empty(Banners);

        host.Player.CloseComputer();
        host.Player.WatchAnyAdvert();
        host.Run(1);
        Assert.Single(Banners);
    }

    [Fact]
    public void NoKeyReachesTheGameBehindAnAdvertAndAnotherTooSoonWarns()
    {
        host.WithSave(save => save.SetClock(day: 2, hour: 10)).Start().Run(3);
        var rewards = 0;
        GameAdverts.ShowRewarded("test", () => rewards++);
        host.RunUntil(() => host.Player.SeesAdvert, 1);
        // Captured once the advert is up, so that six seconds of holding W can be shown to move
        // neither the camera nor the game's clock.
        var (place, time) = (Camera.Main!.Transform.Position, GameTime.Now);

        host.Player.Hold(Key.W, 6);
        Assert.Equal((place, time, false), (Camera.Main.Transform.Position, GameTime.Now, Mouse.IsLocked));
        host.Player.WatchAdvert();
        // Follows straight after the first advert, so it must earn nothing: rewards stays at 1.
        GameAdverts.ShowRewarded("test", () => rewards++);
        host.Run(1);

        Assert.Equal((1, 1, true), (rewards, GameTime.Scale, Mouse.IsLocked));
        Assert.True(OnScreen.Shows("No advert is available"));
    }
}
