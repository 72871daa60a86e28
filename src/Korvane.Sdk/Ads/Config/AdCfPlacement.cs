namespace Korvane.Sdk;

/// <summary>The show rule of one placement, with the counts that it is checked against.</summary>
public sealed class AdCfPlacement
{
    /// <summary>0 switches the placement off. For an interstitial, one more than its image type.</summary>
    public int flagShow = 2;

    /// <summary>The lowest common level at which it shows.</summary>
    public int lvStart = -1;

    /// <summary>It is refused once it has shown more often than this within a level.</summary>
    public int maxShow = 100;

    /// <summary>Seconds between two shows.</summary>
    public int delTime = 5;
    public int numOver = 1;

    /// <summary>1 applies the every-Nth list of collapsible banners too.</summary>
    public int apply_interval;

    /// <summary>The last show, in seconds.</summary>
    public long timeShow;
    public int lv4countShow = -1;
    public int countshow;

    /// <summary>Anything but 0 makes a collapsible banner a native one.</summary>
    public int typeAd;

    /// <summary>For the JSON reader, which fills the fields itself.</summary>
    public AdCfPlacement()
    {
    }

    public AdCfPlacement(AdCfPlacement other)
    {
        flagShow = other.flagShow;
        lvStart = other.lvStart;
        maxShow = other.maxShow;
        delTime = other.delTime;
        numOver = other.numOver;
        (apply_interval, typeAd) = (other.apply_interval, other.typeAd);
        timeShow = other.timeShow;
        lv4countShow = other.lv4countShow;
        countshow = other.countshow;
    }

    internal void Apply(JsonMap settings)
    {
        flagShow = settings.Integer("flag", flagShow);
        lvStart = settings.Integer("lv", lvStart);
        maxShow = settings.Integer("num", maxShow);
        delTime = settings.Integer("del_time", delTime);
        numOver = settings.Integer("over", numOver);
        apply_interval = settings.Integer("apply_interval", apply_interval);
        typeAd = settings.Integer("type_ad", typeAd);
    }

    internal bool IsUsedUpAt(int level) => level == lv4countShow && countshow > maxShow;
}
