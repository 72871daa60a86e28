namespace Korvane.Sdk;

// The maker's own pictures, which boards can show in place of an advert.
public sealed partial class AdCanvasHelper
{
    private const string HouseTurnKey = "adcanvas_6x5_idx";
    private const int HousePictureWidth = 60;
    private const int HousePictureHeight = 50;

    private readonly Dictionary<AdCanvasSize, TTWithTypeAdcanvas> dicDefault = [];

    static AdCanvasHelper() => RunState.Register(() => cf_adcanvas_alshow = 1);

    /// <summary>1 to show a board before it has an advert, which needs house creatives.</summary>
    public static int cf_adcanvas_alshow { get; private set; }

    /// <summary>Reads the house creatives from the preferences again.</summary>
    public void configDefault()
    {
        dicDefault.Clear();
        if (Preferences.GetString("adcanvas_v1_6x5") is { Length: > 0 } text)
        {
            SdkUtil.logd("adcv adcanvas_v1_6x5=" + text);
            var creatives = text.Split('#').Select(TTAdCanvas.Parse).ToList();
            var turn = Preferences.GetInt(HouseTurnKey);
            dicDefault[AdCanvasSize.Size6x5] =
                new TTWithTypeAdcanvas { list = creatives, idx = turn < creatives.Count ? turn : 0 };
        }

        cf_adcanvas_alshow = dicDefault.Count > 0 ? Preferences.GetInt("cf_adcanvas_alshow", 1) : 0;
    }

    /// <summary>The next house creative of a format. The callback gets its first picture, now or when that has loaded.</summary>
    public TTAdCanvas? getTTDefault(BaseAdCanvas? adcvhelper, AdCanvasSize type, Action<TTAdCanvas, Texture>? cb)
    {
        SdkUtil.logd("adcv getTTDefault");
        if (!dicDefault.TryGetValue(type, out var creatives))
        {
            return null;
        }

        SdkUtil.logd("adcv getTTDefault idx=" + creatives.idx);
        var creative = NetworkRotation.TakeNext(creatives.list, ref creatives.idx);
        Preferences.SetInt(HouseTurnKey, creatives.idx);
        creative.WithPicture(0, HousePictureWidth, HousePictureHeight, picture => cb?.Invoke(creative, picture));
        return creative;
    }
}
