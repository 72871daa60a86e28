namespace Korvane.Sdk;

// TODO(ads)
/// <summary>The adapter of one advert network.</summary>
public abstract class AdsBase : Component
{
    public void setBannerId(string id) { }

    public void setFullId(string id) { }

    public void setGiftId(string id) { }

    public virtual bool showFull(string placement, bool isShow2, float timeDelay, AdCallBack? cb) => false;
}
