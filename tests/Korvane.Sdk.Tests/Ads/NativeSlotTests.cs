/*
 * Checks the slots that show a native advert, or a card for another game when no advert comes. The
 * constructor describes that game in the remote settings before a test starts the SDK, and a
 * loopback server supplies its pictures. AddSlot builds a slot, applies the test's changes and
 * puts it into the scene. Tests advance host.Clock to make content old, then run frames so that
 * loads and refreshes can happen.
 */
namespace Korvane.Sdk.Tests;

public sealed class NativeSlotTests : IDisposable
{
    private const string PromotedGame = "Pocket Orchard";

    private readonly TestHost host = new();
    private readonly LoopbackServer server = new(_ => ServerAnswer.Picture());

    public NativeSlotTests() => host.WithRemote($$"""
        { "cf_game_promo_android": { "ver": 1, "games": [{
            "name": "{{PromotedGame}}", "pkg": "com.example.orchard", "appid": "1", "des": "Grow it.",
            "icon": "{{server.Address}}/icon.png", "ad_h": "{{server.Address}}/wide.png",
            "link": "https://games.example/orchard" }] } }
        """);

    private LocalNativeNetwork Network => host.Services.Adverts.Native;

    public void Dispose()
    {
        host.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLanguagePopupShowsAnAdvertOrElseAPromotion(bool hasFill)
    {
        host.Remote["cf_show_langage"] = 1;
        host.PrepareServices = services => services.Adverts.Native.OnLoad = _ => hasFill ? LoadOutcome.Fill : LoadOutcome.Fail;
        host.StartSdk().Run(2);
        Assert.Equal((hasFill, !hasFill), (OnScreen.Shows(Campaigns.CallToAction), OnScreen.Shows(PromotedGame)));

        // Pressing the promotion opens its link, while pressing the advert opens no page here.
        // Both hold app-open adverts back.
        host.Player.PressAt(Scene.Current.Find<AdsNativeObject>()!.Require<UiRect>().ScreenCenter);
        host.Step(4);

        Assert.Equal(hasFill ? [] : ["https://games.example/orchard"], host.OpenedPages.Select(page => page.AbsoluteUri));
        Assert.False(GameHelper.Instance.isAlowShowOpen);
    }

    [Fact]
    public void ACardThatComesAfterTheAdvertIsDropped()
    {
        host.StartSdk();
        Network.OnLoad = _ => LoadOutcome.Fail;
        var slot = AddSlot();
        host.RunUntil(() => slot.isShowMyGame);

        // The card is being refreshed when an advert turns up, before the new card's pictures do.
        Network.OnLoad = _ => LoadOutcome.Fill;
        // Stores an advert while the card is still on show, ready for the slot to find when it is
        // reopened.
        AdsHelper.Instance!.loadNative(slot.placement.ToString());
        host.Run(0.5f);
        host.Log.Clear();
        // Makes the card old enough to refresh, which starts fetching a new one.
        host.Clock.Advance(TimeSpan.FromSeconds(slot.timeRefresh));
        host.RunUntil(() => host.HasLogged("loadAndShowPromo="));
        Reopen(slot);
        host.RunUntil(() => slot.isLoaed);
        // Proves the order: the advert is in place and the card's icon has not arrived. The wait
        // below lets it arrive late, and the advert must still be there.
        Assert.False(host.HasLogged("on load icon"));
        host.RunUntil(() => host.HasLogged("on load icon"));

        Assert.Equal((AdsNativeObject.AdvertType, false), (slot.adNativeObject.adType, OnScreen.Shows(PromotedGame)));
    }

    [Fact]
    public void AnAdvertIsReplacedWhenOldButNotWhileTimeIsFrozenOrWhenNoOtherComes()
    {
        host.StartSdk();
        var slot = AddSlot();
        host.RunUntil(() => slot.isLoaed);
        var first = Headline();

        GameTime.Scale = 0;
        Assert.Equal(first, HeadlineAfter(60));
        GameTime.Scale = 1;
        // No more time is added: the advert became too old while time was frozen, so it is
        // replaced as soon as the scale is back. The new one is then kept at 30 seconds.
        var second = HeadlineAfter(0);
        Assert.NotEqual(first, second);
        Assert.Equal(second, HeadlineAfter(30));
        Network.OnLoad = _ => LoadOutcome.Fail;
        // Four refreshes in a row fail, and the old advert must stay up instead of giving way to a
        // promotion.
        Enumerable.Range(0, 4).ToList().ForEach(_ => HeadlineAfter(60));
        Assert.True(OnScreen.Shows(Campaigns.CallToAction));

        string Headline() => slot.adNativeObject.headlineTxt.Text;

        string HeadlineAfter(int seconds)
        {
            host.Clock.Advance(TimeSpan.FromSeconds(seconds));
            host.Run(3);
            return Headline();
        }
    }

    [Fact]
    public void OnlyTheTopLayerTakesTaps()
    {
        host.StartSdk();
        // The slot with the default layer lies above the two in layer 3, so it alone takes taps.
        // Once it is inactive, both of the others do, as they share a layer.
        AdsNativeWrapper[] slots = [AddSlot(slot => slot.layerObject = 3), AddSlot(), AddSlot(slot => slot.layerObject = 3)];
        Assert.Equal([false, true, false], TakeTaps());

        slots[1].Owner.SetActive(false);
        Assert.Equal([true, true], [TakeTaps()[0], TakeTaps()[2]]);

        bool[] TakeTaps() => [.. slots.Select(slot => slot.adNativeObject.Require<BoxCollider>().Enabled)];
    }

    [Fact]
    public void TheColliderOfAStretchedViewLeavesOutItsInsets()
    {
        host.StartSdk();
        var view = AddSlot(slot => slot.Sized(400, 300).adNativeObject.Fill(20)).adNativeObject;
        host.Run(1);

        // An inset of 20 on each side takes 40 from both measures: 400 by 300 becomes 360 by 260.
        Assert.Equal(new Vector3(360, 260, 0.1f), view.Require<BoxCollider>().Size);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void ASlotThatIsGoneOrRuledOutAsksForNothing(int defaultShow, bool isDestroyed)
    {
        host.StartSdk();
        // The show is delayed by two seconds. One case destroys the slot after the first second,
        // the other keeps it but has defaultShow at 0; three seconds in, neither may have asked
        // for an advert or a promotion.
        var slot = AddSlot(slot => (slot.defaultShow, slot.timeDelayShow) = (defaultShow, 2));
        host.Run(1);
        if (isDestroyed)
        {
            slot.Owner.Destroy();
        }

        host.Run(2);

        Assert.False(host.HasLogged("helper showNative") || host.HasLogged("loadAndShowPromo"));
    }

    private static AdsNativeWrapper AddSlot(Action<AdsNativeWrapper>? prepare = null)
    {
        var canvas = Ui.Screen("Screen", 0);
        var slot = NativeAdvertSlot.Add(canvas, E_PlacementNative.nt_main).Wide(400);
        // Runs before the canvas joins the scene, so the slot starts with the test's settings.
        prepare?.Invoke(slot);
        Scene.Current.Add(canvas.Owner);
        return slot;
    }

    private static void Reopen(AdsNativeWrapper slot)
    {
        // Switching the slot off and on makes it ask for its content again.
        slot.Owner.SetActive(false);
        slot.Owner.SetActive(true);
    }
}
