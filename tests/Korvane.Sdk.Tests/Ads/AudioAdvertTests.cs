/*
 * Checks which audio network AdAudioHelper plays, how long it waits between adverts, and what it
 * does to the icon and the sound. AskAndHearOut is one full round: it advances the clock, requests
 * a show, notes the network heard and waits for silence. The constructor sets count_full_4_point
 * to 1 because no advert plays while it is 0.
 */
namespace Korvane.Sdk.Tests;

public sealed class AudioAdvertTests : IDisposable
{
    private const int Gap = 90;

    private readonly TestHost host = new TestHost().StartSdk();
    private readonly UiCanvas hud = Scene.Current.Add(new UiCanvas());
    private readonly UiRect slot;

    public AudioAdvertTests()
    {
        slot = hud.Area("Slot").Filling(HudSlot.AudioAdvert);
        Preferences.SetInt("count_full_4_point", 1);
    }

    private LocalAudioNetworks Networks => host.Services.Adverts.Audio;

    private string Playing =>
        Networks.Odeeo.Player.Current is not null ? "O" : Networks.AudioMob.Player.Current is not null ? "A" : "-";

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("0,1,0", "OAOOAO")]
    [InlineData("5,x,1", "AAA---")]
    [InlineData("1,1,0", "AAOAOO")]
    public void NetworksTakeTurnsAndAudioMobPlaysThreeTimesARun(string rotation, string played)
    {
        // "0,1,0" simply wraps round. In "5,x,1" just the 1 is usable, so AudioMob plays its three
        // and then nothing is left. In "1,1,0" AudioMob's third play is the fourth round, after
        // which its turns pass to Odeeo.
        AdAudioHelper.Instance.initListAdAu(rotation);

        Assert.Equal(played, string.Concat(played.Select(_ => AskAndHearOut(secondsLater: Gap))));
    }

    [Fact]
    public void AnAdvertWaitsForAnInterstitialAndForTheGapSinceTheLastOnesEnd()
    {
        Preferences.SetInt("count_full_4_point", 0);
        Assert.Equal("-", AskAndHearOut(Gap));

        Preferences.SetInt("count_full_4_point", 1);
        // The refused ask after 88 seconds does not restart the gap, so two more seconds are
        // enough.
        Assert.Equal(["O", "-", "A"], [AskAndHearOut(0), AskAndHearOut(Gap - 2), AskAndHearOut(2)]);
    }

    [Fact]
    public void ASpentOdeeoAdvertIsNotAskedForAgain()
    {
        AdAudioHelper.Instance.initListAdAu("0");
        AskAndHearOut(Gap);
        // The advert already loaded still plays at once; the one after it needs five seconds.
        Networks.Odeeo.Latency = () => 5;
        Assert.Equal("O", AskAndHearOut(Gap));

        // The next advert is still on its way, so this show has to wait for it.
        Assert.Equal("-", AskAndHearOut(Gap));
        Assert.False(host.HasLogged("AdOnShowFailed"));
        // Nothing asks again here: the waiting show starts by itself once the load arrives.
        host.RunUntil(() => Playing == "O", 6);
    }

    [Theory]
    [InlineData("0", 1)]
    [InlineData("1", 0)]
    public void TheIconLiesOverTheSlotAndTheGamesSoundOutlastsTheScene(string network, float volumeMeanwhile)
    {
        AdAudioHelper.Instance.initListAdAu(network);
        AdAudioHelper.show(hud, slot);
        host.Step(4);
        var icon = (Networks.Odeeo.Player.Current ?? Networks.AudioMob.Player.Current)!.Icon;
        Assert.Equal((slot.ScreenRect, volumeMeanwhile), (icon.ScreenRect, Mixer.Current.MasterVolume));

        // The scene changes while the advert plays, so the master volume has to come back to 1
        // although the scene that asked is gone.
        SceneDirector.Load(StoreScene.Name);
        host.RunUntil(() => Playing == "-", 10);

        Assert.Equal((false, 1), (icon.Exists(), Mixer.Current.MasterVolume));
        Assert.Empty(host.Errors);
    }

    private string AskAndHearOut(int secondsLater)
    {
        host.Clock.Advance(TimeSpan.FromSeconds(secondsLater));
        AdAudioHelper.show(hud, slot);
        host.Step(4);
        var heard = Playing;
        host.RunUntil(() => Playing == "-", 10);
        host.Step(2);
        return heard;
    }
}
