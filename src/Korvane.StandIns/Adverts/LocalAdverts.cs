namespace Korvane.StandIns;

/// <summary>The stand-ins for all advert networks, which share one presenter.</summary>
public sealed class LocalAdverts : IAdvertNetworks
{
    public LocalAdverts(IAdvertStudio studio)
    {
        // Must come before the networks, which are each given this presenter as they are made.
        Presenter = new AdvertPresenter(studio);
        LevelPlay = new LocalLevelPlay(Presenter);
        Admob = new LocalAdmobPlugin("admob", Presenter);
        AdmobLow = new LocalAdmobPlugin("admob-low", Presenter);
        Native = new LocalNativeNetwork(Presenter);
        Max = new LocalMaxPlugin(Presenter);
        MyTarget = new LocalFloorPlugin("mytarget", Presenter);
        Yandex = new LocalFloorPlugin("yandex", Presenter);
        Boards = new LocalBoardNetworks(Presenter);
        Audio = new LocalAudioNetworks(Presenter);
    }

    public AdvertPresenter Presenter { get; }

    public LocalLevelPlay LevelPlay { get; }

    public LocalAdmobPlugin Admob { get; }

    public LocalAdmobPlugin AdmobLow { get; }

    public LocalNativeNetwork Native { get; }

    public LocalMaxPlugin Max { get; }

    public LocalFloorPlugin MyTarget { get; }

    public LocalFloorPlugin Yandex { get; }

    public LocalBoardNetworks Boards { get; }

    public LocalAudioNetworks Audio { get; }

    /// <summary>The networks behind the mediation hub.</summary>
    public IReadOnlyList<LocalNetwork> Networks => [LevelPlay, Admob, AdmobLow, Native, Max, MyTarget, Yandex];

    ILevelPlay IAdvertNetworks.LevelPlayAgent => LevelPlay;

    IBoardNetworks IAdvertNetworks.Boards => Boards;

    IAudioNetworks IAdvertNetworks.Audio => Audio;

    /// <summary>From now on no network has anything to load.</summary>
    public void FailEverything()
    {
        // Networks leaves out the board and audio networks, so they are added here. OnLoad is
        // asked when a load begins, so a load already waiting out its latency can still fill, and
        // an advert already held can still be shown.
        foreach (var network in Networks.Concat([Boards.Gadsme, Boards.Adverty, Boards.Native, Audio.Odeeo, Audio.AudioMob]))
        {
            network.OnLoad = _ => LoadOutcome.Fail;
        }
    }

    INativeAdLoader IAdvertNetworks.CreateNativeLoader(string adUnitId) => Native.CreateLoader(adUnitId);

    /// <summary>The two AdMob instances are of one class; the main one is made first.</summary>
    IAdmobPlugin IAdvertNetworks.CreatePlugin(string className, IFAdsAdmobMy proxy)
    {
        // The class name isn't looked at: the first call finds no Proxy on Admob and takes it, and
        // later calls get AdmobLow. A third call would return AdmobLow again and replace its
        // Proxy.
        var plugin = Admob.Proxy is null ? Admob : AdmobLow;
        plugin.Proxy = proxy;
        return plugin;
    }

    IMaxPlugin IAdvertNetworks.CreatePlugin(string className, IFAdsMaxMy proxy)
    {
        Max.Proxy = proxy;
        return Max;
    }

    IFloorPlugin IAdvertNetworks.CreatePlugin(string className, IFloorCallbacks proxy)
    {
        // Only the myTarget name is tested, so any other name gets the Yandex network.
        var plugin = className == AdsMyTargetAndroid.AdsMyTargetName ? MyTarget : Yandex;
        plugin.Proxy = proxy;
        return plugin;
    }
}
