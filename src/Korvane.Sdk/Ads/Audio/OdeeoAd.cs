/*
 * Runs one Odeeo placement, created at the first show and kept until close. Request either creates
 * it or places the icon again, and then the advert plays at once or the state becomes Waiting.
 * AdOnAvailabilityChanged ends the wait by calling Play. The callbacks tell the hub when an advert
 * starts and ends, which restarts its gap. Consent may arrive before the SDK is ready, so it is
 * held until initialization finishes.
 */
namespace Korvane.Sdk;

/// <summary>
/// Audio adverts from Odeeo, which play over the game's own sound. A show with no advert at hand waits for one.
/// </summary>
public sealed class OdeeoAd() : BaseAdAudio(AdAudioType.Odeeo)
{
    private const string Placement = AdIdsConfig.OdeeoPlacementId;

    private bool isInit;
    /// <summary>
    /// Whether the placement exists at the network. It decides between creating and reusing, and
    /// updatePos moves nothing without it.
    /// </summary>
    private bool isCreateAd;
    private ShowState stateShowAd;

    /// <summary>An advert is available and hasn't been shown.</summary>
    private bool isAdOk;

    /// <summary>A consent string that came before the SDK was ready for it.</summary>
    private string memiABTCv2String = "";

    /// <summary>
    /// Only Waiting lets a newly available advert start by itself, and only Showing lets a close
    /// count as the end of one.
    /// </summary>
    private enum ShowState
    {
        Idle,
        Waiting,
        Showing,
    }

    private static IOdeeo Network => OutsideServices.Current.Adverts.Audio.Odeeo;

    public override void onStart()
    {
        (isInit, isCreateAd) = (false, false);
        // Subscribed before Initialize, so that a result reported during that call isn't missed.
        Network.OnInitializationFinished += OnInitializationFinished;
        Network.OnInitializationFailed += (errorParam, error) => Note($"OnInitializationFailed={errorParam}, msg={error}");
        Network.Initialize(AdIdsConfig.OdeeoAppkey);
        Note("init");
    }

    public override void onCMPOK(string iABTCv2String)
    {
        // Before initialization only the latest string is kept. Afterwards it goes straight to the
        // SDK and nothing is held.
        memiABTCv2String = isInit ? "" : iABTCv2String;
        if (isInit)
        {
            Network.SetDoNotSellPrivacyString(iABTCv2String);
        }
    }

    public override BaseAdAudio show(UiCanvas? cv, UiRect? rectTf)
    {
        Note("show1");
        (canvas, rect) = (cv, rectTf);
        if (cv.Exists() && rectTf.Exists())
        {
            Request("create1", () => LinkIcon(cv, rectTf));
        }

        return this;
    }

    public override BaseAdAudio show(int xOffset, int yOffset, int size)
    {
        Note("show2");
        // The size isn't used; the icon is placed by its offsets alone.
        Request("create2", () => Network.SetIconPosition(Placement, OdeeoIconPosition.Centered, xOffset, yOffset));
        return this;
    }

    public override BaseAdAudio updatePos(UiCanvas? cv, UiRect? rectTf)
    {
        if (canvas.Exists() && rect.Exists() && isCreateAd && cv.Exists() && rectTf.Exists())
        {
            (canvas, rect) = (cv, rectTf);
            LinkIcon(cv, rectTf);
        }

        return this;
    }

    /// <summary>
    /// Doesn't stop the advert at the network. With the state Idle, a later close no longer
    /// restarts the hub's gap, and a new advert is noted but not played.
    /// </summary>
    public override void hideAds()
    {
        Owner.SetActive(false);
        stateShowAd = ShowState.Idle;
    }

    /// <summary>
    /// The next show will create the placement again and subscribe to its callbacks anew.
    /// </summary>
    public override void close()
    {
        Network.RemoveAd(Placement);
        isCreateAd = false;
    }

    protected override void WhenSuspended(bool suspended) => Network.onApplicationPause(suspended);

    private static void Note(string message) => SdkUtil.Trace("adau Odeeo " + message);

    private static void LinkIcon(UiCanvas hud, UiRect slot) =>
        Network.LinkIconToRectTransform(Placement, OdeeoIconPosition.Centered, slot, hud, OdeeoSizing.Flexible);

    private void OnInitializationFinished()
    {
        Note(nameof(OnInitializationFinished));
        isInit = true;
        if (memiABTCv2String.Length > 0)
        {
            Network.SetDoNotSellPrivacyString(memiABTCv2String);
        }
    }

    /// <summary>
    /// The caller supplies the placing step as an action, because it has to run after the placement
    /// exists, whether that is new or old.
    /// </summary>
    private void Request(string creationNote, Action placeIcon)
    {
        if (isCreateAd)
        {
            placeIcon();
            PlayOrWait();
        }
        else
        {
            CreatePlacement(placeIcon);
            Note("show " + creationNote);
        }

        Owner.SetActive(true);
    }

    private void CreatePlacement(Action placeIcon)
    {
        isCreateAd = true;
        Network.CreateAudioIconAd(Placement);
        placeIcon();
        Network.SetProgressBar(Placement, Color.White);
        Network.SetIconActionButtonPosition(Placement, OdeeoIconPosition.TopLeft);
        // A new placement isn't played directly. Waiting is set before the callbacks are attached,
        // so the first report of an available advert starts it.
        stateShowAd = ShowState.Waiting;

        var events = Network.AdUnitCallbacks(Placement);
        events.OnAvailabilityChanged += AdOnAvailabilityChanged;
        events.OnShow += AdOnShow;
        events.OnClose += AdOnClose;
        events.OnShowFailed += (_, reason, description) => Note($"AdOnShowFailed={reason}, des={description}");
        events.OnClick += () => Note("AdOnClick");
        events.OnImpression += data => Note($"AdOnImpression AdOnImpression callback -> {data}");
    }

    private void PlayOrWait()
    {
        Note(isAdOk ? "show show" : "show wait");
        if (isAdOk)
        {
            Play();
        }
        else
        {
            stateShowAd = ShowState.Waiting;
        }
    }

    /// <summary>
    /// Both fields change before ShowAd, so a callback raised during that call already finds
    /// Showing. Clearing isAdOk makes the next show wait for a fresh advert.
    /// </summary>
    private void Play()
    {
        (stateShowAd, isAdOk) = (ShowState.Showing, false);
        Network.ShowAd(Placement);
    }

    private void AdOnAvailabilityChanged(bool isAvailable, string data)
    {
        Note("AdOnAvailabilityChanged isAvailable=" + isAvailable);
        // Also takes in false, so an advert that lapses before a show isn't played.
        isAdOk = isAvailable;
        if (isAvailable && stateShowAd == ShowState.Waiting)
        {
            Note("AdOnAvailabilityChanged show");
            Play();
        }
        else if (isAvailable)
        {
            Note("AdOnAvailabilityChanged change flag isok stateAdAvaiable=" + (int)stateShowAd);
        }
    }

    private void AdOnShow()
    {
        Note(nameof(AdOnShow));
        AdAudioHelper.onShowAd(this);
    }

    private void AdOnClose(string reason)
    {
        Note("AdOnClose=" + reason);
        // A close that comes after hideAds, or while waiting, leaves the state and the hub's gap
        // alone.
        if (stateShowAd == ShowState.Showing)
        {
            stateShowAd = ShowState.Idle;
            AdAudioHelper.onCloseAd(this);
        }
    }
}
