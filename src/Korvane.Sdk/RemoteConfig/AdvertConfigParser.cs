/*
 * Turns remote advert sections, each a map from region names to settings, into changes on the
 * configuration object that AdsHelper holds. Parse runs the sections in a fixed order, and
 * ForEachRegion picks the regions that fit the device and hands each to the section's own action.
 * When ForEachRegion has applied at least one region, the helper is told once, through
 * configWithRegion, after the last section.
 */
namespace Korvane.Sdk;

/// <summary>Writes the remote advert settings into the mediation hub's live configuration and its adapters.</summary>
internal sealed partial class AdvertConfigParser(AdsHelper ads)
{
    private const string DefaultRegion = "default";

    private readonly ObjectAdsCf config = ads.currConfig;
    private bool appliedAny;

    public void Parse()
    {
        // ApplyRevenue runs only for the default region, right after ApplyGeneral has handled the
        // same map.
        ForEachRegion("ads_region_android", "parserConfig ads", ApplyGeneral, alsoForDefault: ApplyRevenue);
        ForEachRegion("ads_region2_android", "parserfull2", ApplySecondInterstitial);
        ParseDefaultUnitIds();
        ParsePlacements();
        ForEachRegion("mytarget_ad_placement", "parserConfig mytarget ecpm floor", floors =>
        {
            floors.WithText("cf_banner", ids => config.mytargetStepFloorECPMBanner = ids);
            floors.WithText("cf_full", ids => config.mytargetStepFloorECPMFull = ids);
            floors.WithText("cf_gift", ids => config.mytargetStepFloorECPMGift = ids);
        });
        ForEachRegion("yandex_ad_placement", "parserConfig yandex ecpm floor", floors =>
        {
            floors.WithText("cf_banner", ids => config.yandexStepFloorECPMBanner = ids);
            floors.WithText("cf_full", ids => config.yandexStepFloorECPMFull = ids);
            floors.WithText("cf_gift", ids => config.yandexStepFloorECPMGift = ids);
        });
        if (appliedAny)
        {
            ads.configWithRegion(true);
        }
    }

    /// <summary>
    /// Applies, in written order, the default member and each one whose name contains the device's country ("vn,th").
    /// </summary>
    private void ForEachRegion(string key, string logLabel, Action<JsonMap> apply, Action<JsonMap>? alsoForDefault = null)
    {
        var regions = RemoteValues.Map(key) ?? [];
        var country = GameHelper.Instance.countryCode;
        // The length check matters because any string contains the empty one, so an unknown
        // country would otherwise match every region. With "vn", both "default" and "vn,th" pass,
        // and the later one wins where both set the same field.
        foreach (var name in regions.Keys.Where(name => name == DefaultRegion || (country.Length > 0 && name.Contains(country))))
        {
            SdkUtil.Trace($"fir {logLabel} country={name}");
            if (name != DefaultRegion)
            {
                config.countrycode = country;
            }

            apply(regions.Map(name));
            if (name == DefaultRegion)
            {
                alsoForDefault?.Invoke(regions.Map(name));
            }

            appliedAny = true;
        }
    }
}
