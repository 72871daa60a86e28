namespace Korvane.Sdk;

/// <summary>One ad-unit id of a waterfall, with what its adapter remembers about it.</summary>
public sealed class AdECPMItem(string id)
{
    public string adsId = id;
    public bool isLoaded;

    /// <summary>When it last showed.</summary>
    public long timeShow;

    /// <summary>When the window began in which <see cref="countTimeShow"/> counts its shows.</summary>
    public long time4Count;
    public long countTimeShow;

    public void coppyFrom(AdECPMItem other) => (adsId, isLoaded, timeShow, time4Count, countTimeShow) =
        (other.adsId, other.isLoaded, other.timeShow, other.time4Count, other.countTimeShow);
}
