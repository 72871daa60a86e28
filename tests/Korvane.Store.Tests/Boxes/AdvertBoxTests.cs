/*
 * Plays through the life of an advert box: it appears after a delay, counts down, and is then
 * taken for a watched advert or vanishes until the next offer. Most tests open the store through
 * OpenWithQuickOffers, which shortens the delays to 5 and 20 seconds by a remote setting, and then
 * wait in NextOffer for BoxManager.AdvertBox to be set. That call must come after the opening,
 * since its time limit relies on the short delays.
 */
namespace Korvane.Store.Tests;

public sealed class AdvertBoxTests : ShopFloorTest
{
    private const string QuickOffers = """{"TimeDelayShowBox":5,"TimeDelayHideBox":20}""";

    private static BoxManager Boxes => BoxManager.Instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SkippingLeavesThePlayerFreeAndTheRewardHandsTheBoxOver(bool touch)
    {
        OpenWithQuickOffers(touch, rewardedAdverts: true);
        IDManager.Instance.ProductLicenseSO(Saved.UnlockedLicenses[0])!.Products.RemoveAll(product => product != Cereal);
        var box = NextOffer();
        Player.Use(box);
        Player.CloseAdvert();
        Assert.True(box.IsWatchAds && !Hub.InInteraction);

        // Six seconds is well short of the 20 for which an offer stands, so the skipped box can
        // still be taken.
        Game.Run(6);
        Player.Use(box);
        Player.WatchAdvert();
        Assert.Equal(box, Player.HeldBox);
        Assert.Equal([box], Boxes.ListBoxInMap);
        Assert.Equal([box.Data], Saved.BoxDatas);
        Assert.Equal(!touch, Mouse.IsLocked);

        // The cycle goes on, also once the pool hands that very box out again.
        Player.BinBox();
        // An offer comes after about 5 seconds and, if it is another box, the next at about 5 + 20
        // + 5 = 30, so 40 seconds leaves room for two.
        Game.RunUntil(() => Boxes.AdvertBox == box, 40);
        Game.RunUntil(() => Boxes.AdvertBox is null, 21);
        NextOffer();
    }

    [Fact]
    public void ARefusedAdvertWarnsAndTheOfferStillEnds()
    {
        OpenWithQuickOffers();
        var box = NextOffer();
        AssertRefused(box, InteractionWarningType.NO_ADS_AVAILABLE);

        Assert.False(Hub.InInteraction);
        Game.RunUntil(() => !box.Owner.IsActive, 21);
    }

    [Fact]
    public void TheOfferDoesNotEndDuringItsAdvert()
    {
        OpenWithQuickOffers(rewardedAdverts: true);
        var box = NextOffer();
        Player.Approach(box);
        // The clock rounds down, so it shows 00:00 with up to a second left; 0.9 seconds later the
        // offer is about to end, and its time would run out during the advert.
        Game.RunUntil(() => Boxes.m_TimeCountDownText.Text == "00:00");
        Game.Run(0.9f);
        Player.Use();
        Player.WatchAdvert();

        Assert.Equal(box, Player.HeldBox);
    }

    [Fact]
    public void AnUntakenBoxCountsDownVanishesAndIsOfferedAgain()
    {
        OpenWithQuickOffers();
        var first = NextOffer();
        Assert.Equal(Boxes.iconAds, UIGameMark.Instance.TargetAdsMark);
        Assert.Contains(InteractionWarningType.GIVE_BOX_ADS, Warnings);
        Assert.Empty(Saved.BoxDatas);

        Game.Run(4.5f);
        Assert.Equal("00:15", Boxes.m_TimeCountDownText.Text);
        // 4.5 + 16 = 20.5 seconds, just past the 20 after which an untaken offer is withdrawn.
        Game.Run(16);
        Assert.False(first.Owner.IsActive || first.IsWatchAds || Boxes.fxBoxAds.IsActive);
        Assert.Null(UIGameMark.Instance.TargetAdsMark);

        NextOffer();
    }

    [Fact]
    public void TheOffersSignStandsUprightAtItsTrueSizeFromNearAndFar()
    {
        OpenWithQuickOffers();
        NextOffer();
        var sign = Boxes.iconAds;
        var sizes = new List<float>();
        foreach (var away in (float[])[1.5f, 6, 14])
        {
            // The offset (-0.7, -0.7) is about 0.99 long, so the player stands roughly the given
            // number of metres away.
            Player.WalkTo(sign.Position + new Vector3(-away, 0, -away) * 0.7f);
            Player.LookAt(sign.Position);
            Game.Run(0.2f);
            sizes.Add(sign.WorldScale.X);
            Assert.True(Vector3.Dot(sign.Up, Vector3.Up) > 0.999f, $"the sign leans from {away} m");
            Assert.True(Vector3.Dot(sign.Forward.WithY(0).Normalized, (Camera.Main!.Transform.Position - sign.Position).WithY(0).Normalized) > 0.99f);
        }

        Assert.All(sizes, size => Assert.Equal(sizes[0], size, 0.001f));
    }

    [Fact]
    public void WithNoProductToDrawTheWaitStartsAgain()
    {
        OpenWithQuickOffers();
        List<int> licences = [.. Saved.UnlockedLicenses];
        Saved.UnlockedLicenses.Clear();
        // Outlasts the 5-second delay, so a draw has come up empty before the licences return.
        Game.Run(7);
        Assert.Null(Boxes.AdvertBox);

        Saved.UnlockedLicenses.AddRange(licences);
        NextOffer();
    }

    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    [InlineData("{\"TimeDelayShowBox\":5}")]
    public void ASettingThatDoesNotParseKeepsTheDefaultDelays(string setting)
    {
        Open(remote: ("cf_time_box_ads", setting));

        // Both delays stay at their defaults even when the setting gives only one of them.
        Assert.Equal((60, 90), (Boxes.timeDelayShowBox, Boxes.timeDelayHideBox));
    }

    private void OpenWithQuickOffers(bool touch = false, bool rewardedAdverts = false) =>
        Open(touch, rewardedAdverts: rewardedAdverts, remote: ("cf_time_box_ads", QuickOffers));

    /// <summary>
    /// Allows the 5-second delay and one second more.
    /// </summary>
    private Box NextOffer()
    {
        Game.RunUntil(() => Boxes.AdvertBox is not null, 6);
        return Boxes.AdvertBox!;
    }
}
