/*
 * Fills the placement dictionary of each format. SetUp builds them all; checkFloorInitRemote later
 * repeats the work for families whose text brings something new. Each family method pairs a
 * dictionary with its configured text, built-in entry and log heading, and Build's result tells
 * the format through HasNewIds whether its family was rebuilt.
 */
namespace Korvane.Sdk;

// Each format's placements come from a configured text and a built-in entry. Those that a new text no longer names stay.
public sealed partial class AdsAdmobMy
{
    /// <summary>Rebuilds the families to which the remote values have added a placement or an id.</summary>
    public void checkFloorInitRemote() => BuildPlacements(onlyChanged: true);

    private void BuildPlacements(bool onlyChanged)
    {
        // An adapter of another network type keeps its placements as they are.
        if (adsType != NetworkId.Admob)
        {
            return;
        }

        OpenAd.HasNewIds = OpenAdFamily().Build(onlyChanged);
        Banner.HasNewIds = BannerFamily().Build(onlyChanged);
        Collapsible.HasNewIds = CollapsibleFamily().Build(onlyChanged);
        Rectangle.HasNewIds = RectangleFamily().Build(onlyChanged);
        // Rebuilt on every call, changed or not, and the twins are copied anew each time. The
        // result isn't used.
        NativeFamily().Build(onlyIfChanged: false, then: AddNativeTwins);
        // The follow-up runs only when every entry could be read; a bad number in the text skips
        // it, though Build still returns true.
        NativeFull.HasNewIds = NativeFullFamily().Build(onlyChanged, then: FinishNativeFull);
        Full.HasNewIds = FullFamily().Build(onlyChanged);
        Gift.HasNewIds = GiftFamily().Build(onlyChanged);
    }

    /// <summary>
    /// A new family is made for each build because it holds the text it was given; a kept one would
    /// miss later changes to Config.
    /// </summary>
    private PlacementFamily<AdPlacementFull> OpenAdFamily() =>
        new(dicPLOpenAd, Config.adCfPlacementOpen, AdIdsConfig.AdmobPlOpenAd, "ads full openad admobmy initopenad");

    private PlacementFamily<AdPlacementBanner> BannerFamily() =>
        new(dicPLBanner, Config.adCfPlacementBanner, AdIdsConfig.AdmobPlBanner, "ads bn admobmy initBanner");

    private PlacementFamily<AdPlacementBanner> CollapsibleFamily() =>
        new(dicPLCl, Config.adCfPlacementCollapse, AdIdsConfig.AdmobPlCl, "ads bncl admobmy initBanner collapse");

    private PlacementFamily<AdPlacementBanner> RectangleFamily() =>
        new(dicPLRect, Config.adCfPlacementRect, AdIdsConfig.AdmobPlRect, "ads rect admobmy initBanner Rect");

    private PlacementFamily<AdPlacementNative> NativeFamily() =>
        new(dicPLNative, Config.adCfPlacementNative, AdIdsConfig.AdmobPlNative, "ads native admobmy initBanner");

    private PlacementFamily<AdPlacementFull> NativeFullFamily() =>
        new(dicPLNtFull, Config.adCfPlacementNtFull, AdIdsConfig.AdmobPlNtFull, "ads full nt admobmy initNativeFull");

    private PlacementFamily<AdPlacementFull> FullFamily() =>
        new(dicPLFull, Config.adCfPlacementFull, AdIdsConfig.AdmobPlFullAll, "ads full admobmy initFull");

    private PlacementFamily<AdPlacementFull> GiftFamily() =>
        new(dicPLGift, Config.adCfPlacementGift, AdIdsConfig.AdmobPlGift, "ads gift admobmy initGift");

    private void AddNativeTwins()
    {
        // Names that already end in More are left out, so a second build doesn't make twins of
        // twins. ToList is needed because the loop adds to the dictionary being read.
        var originals = dicPLNative.Values.Where(adpl => !adpl.placement.EndsWith(AdmobNatives.More, StringComparison.Ordinal)).ToList();
        foreach (var original in originals)
        {
            TwinPlacements.Add(dicPLNative, original.placement + AdmobNatives.More, twin => twin.coppyFrom(original));
        }
    }

    /// <summary>
    /// Runs after the family's entries are in place, since the second placements are added to that
    /// same dictionary.
    /// </summary>
    private void FinishNativeFull()
    {
        TwinPlacements.AddSecond(dicPLNtFull, Config.adCfPlacementNtFull);
        SendStoredNativeFullSettings();
    }
}
