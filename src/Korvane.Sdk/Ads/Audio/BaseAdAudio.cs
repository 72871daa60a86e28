namespace Korvane.Sdk;

/// <summary>One audio-advert network, as the hub sees it.</summary>
public abstract class BaseAdAudio(AdAudioType type) : Component
{
    public AdAudioType typeAdAudio => type;

    /// <summary>The canvas of the last show's slot.</summary>
    protected UiCanvas? canvas { get; set; }

    /// <summary>The slot of the last show.</summary>
    protected UiRect? rect { get; set; }

    /// <summary>The hub has just registered this network.</summary>
    public virtual void onAwake()
    {
    }

    public abstract void onStart();

    // A network that asks no consent of its own, or needs no frame, leaves these.
    public virtual void onShowCmpNative()
    {
    }

    public virtual void onCMPOK(string iABTCv2String)
    {
    }

    public virtual void onUpdate()
    {
    }

    /// <summary>Plays an advert with its icon at a place on the screen.</summary>
    public abstract BaseAdAudio show(int xOffset, int yOffset, int size);

    /// <summary>Plays an advert with its icon in a slot.</summary>
    public abstract BaseAdAudio show(UiCanvas? cv, UiRect? rectTf);

    public abstract BaseAdAudio updatePos(UiCanvas? cv, UiRect? rectTf);

    public abstract void hideAds();

    /// <summary>A network whose advert ends by itself has nothing to close.</summary>
    public virtual void close()
    {
    }

    /// <summary>Whether the network may be offered a show now.</summary>
    public virtual bool isShow() => true;
}
