/*
 * Hands remotely sent advert unit ids to the adapters, the config and the stored preferences.
 * ParseDefaultUnitIds works per network and sorts ids by name through ApplyUnitIds.
 * ParsePlacements works per format: it flattens the placements into one text and passes that to
 * the setter chosen by PlacementSetter, except for the immersive format, which needs only a list
 * of ids. Both mark appliedAny when they have handled something.
 */
namespace Korvane.Sdk;

internal sealed partial class AdvertConfigParser
{
    /// <summary>A format's placements as "name,index,ids", joined with '#'.</summary>
    private static string PlacementString(JsonMap placements) => string.Join('#', placements.Keys.Select(name =>
        $"{name},{placements.Map(name).Integer("idx_high_priority", -1)},{placements.Map(name).Text("list")}"));

    /// <summary>Names are matched by containment, so the order of the tests matters.</summary>
    private static void ApplyUnitIds(JsonMap ids, AdsBase? adapter, string appOpenKey, string? imageKey)
    {
        // "cf_full_img_1" contains "cf_full" as well, so the image test must come first. When
        // imageKey is null, that name falls through to setFullId. Names that match no test are
        // ignored.
        foreach (var name in ids.Keys)
        {
            if (name.Contains("cf_banner"))
            {
                adapter?.setBannerId(ids.Text(name));
            }
            else if (name.Contains("cf_open"))
            {
                Preferences.SetString(appOpenKey, ids.Text(name));
            }
            else if (imageKey != null && name.Contains("cf_full_img"))
            {
                Preferences.SetString(imageKey, ids.Text(name));
            }
            else if (name.Contains("cf_full"))
            {
                adapter?.setFullId(ids.Text(name));
            }
            else if (name.Contains("cf_gift"))
            {
                adapter?.setGiftId(ids.Text(name));
            }
        }
    }

    private static void ApplyImmersive(JsonMap placements)
    {
        // The last placement wins: with lists "a" and then "b", "b" is stored. Without placements
        // the stored list becomes empty.
        var ids = placements.Keys.Select(name => placements.Map(name).Text("list")).LastOrDefault("");
        Preferences.SetString("mem_list_immirsive", ids);
        GoogleHelper.Instance?.initListIds(ids);
    }

    private void ParseDefaultUnitIds()
    {
        // A missing map counts as empty, so nothing is applied and appliedAny keeps its value.
        var networks = RemoteValues.Map("admob_defaultid_android") ?? [];
        foreach (var network in networks.Keys)
        {
            // The key for the app-open id doubles as the sign of a known network: an unknown name
            // yields nulls and is skipped below. Only "admob" has a key for image ids.
            var (adapter, appOpenKey, imageKey) = network switch
            {
                "admob" => (ads.adsAdmobMy, AdvertKeys.AppOpenUnitId, "mem_df_full_img_id"),
                "applovin" => (ads.adsApplovinMax, "mem_df6_open_id", null),
                "iron" => (ads.adsIron, "mem_df3_open_id", null),
                _ => default((AdsBase?, string?, string?)),
            };
            if (appOpenKey != null)
            {
                ApplyUnitIds(networks.Map(network), adapter, appOpenKey, imageKey);
                appliedAny = true;
            }
        }
    }

    private void ParsePlacements()
    {
        var formats = RemoteValues.Map("cf_ids_placement") ?? [];
        foreach (var format in formats.Keys)
        {
            if (format == "cf_immersive")
            {
                ApplyImmersive(formats.Map(format));
            }
            else
            {
                // Placements "start" with priority 1 and list "a", and "end" with no priority and
                // list "b", become "start,1,a#end,-1,b". For an unknown format the setter is null
                // and the text is not even built.
                PlacementSetter(format)?.Invoke(PlacementString(formats.Map(format)));
            }

            // Set for every format present, including one that has no setter.
            appliedAny = true;
        }
    }

    /// <summary>
    /// Most formats just fill a config text; "cf_full_img" goes to ApplyLowFloor, since it must be
    /// stored and passed to an adapter.
    /// </summary>
    private Action<string>? PlacementSetter(string format) => format switch
    {
        "cf_openad" => text => config.adCfPlacementOpen = text,
        "cf_banner" => text => config.adCfPlacementBanner = text,
        "cf_banner_collapse" => text => config.adCfPlacementCollapse = text,
        "cf_banner_rect" => text => config.adCfPlacementRect = text,
        "cf_native" => text => config.adCfPlacementNative = text,
        "cf_nativefull" => text => config.adCfPlacementNtFull = text,
        "cf_full" => text => config.adCfPlacementFull = text,
        "cf_gift" => text => config.adCfPlacementGift = text,
        "cf_full_img" => ApplyLowFloor,
        _ => null,
    };

    private void ApplyLowFloor(string placements)
    {
        // Stored whether or not the low-floor adapter is there; when it is, it gets the same text
        // at once.
        Preferences.SetString(AdvertKeys.LowFloorPlacements, placements);
        (ads.adsAdmobMyLower as AdsAdmobMyLow)?.initIdLow(placements);
    }
}
