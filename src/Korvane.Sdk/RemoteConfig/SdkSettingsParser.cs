/*
 * Reads the remote settings through RemoteValues and writes those with a value into Preferences,
 * so an absent or empty one leaves the stored preference as it was. Parse makes the whole pass;
 * CopyInteger and CopyText store each value and then hand it to a live object where one is named.
 * A number of the wrong form throws out of the pass, with the settings before it already stored.
 */
namespace Korvane.Sdk;

/// <summary>Copies the SDK's own remote settings, and those of the in-world adverts, into the preference store.</summary>
internal static class SdkSettingsParser
{
    private const int ShortestLink = 6;

    public static void Parse()
    {
        // With nothing stored the level reads as 2, so the remote one is taken. Once 0 or less is
        // stored, this pass leaves it alone.
        if (Preferences.GetInt(GameHelper.TrackingPromptLevelKey, 2) > 0)
        {
            CopyInteger("level_show_request_IDFA_iOS", GameHelper.TrackingPromptLevelKey);
        }

        CopyText("cf_ads_placement", AdvertKeys.PlacementRules, rules => AdsHelper.Instance?.parserConfigAdsPlacement(rules));
        CopyIntegers("cf_ver_os_show_idfa", "cf_ver_game_show_idfa");
        CopyText("LvShowRate", "mem_lv_showrate");
        CopyIntegers("cf_count_open_checkcon", "cf_lv_checkcon");
        CopyInteger("cf_trathai_xadu", "cf_trathai_xadu", value => SdkUtil.Trace($"fir cf_trathai_xadu={value}"));
        CopyIntegers("cf_adcanvas_CMP", "cf_adcanvas_enable", "cf_adcanvas_alshow", "cf_adcanvas_click");
        CopyIntegers("cf_adaudio_enable", "cf_adaudio_CMP", "cf_adaudio_deltatime", "cf_adaudio_cofull");
        CopyInteger("cf_flag_mylog", LogEventApi.DirectPostsKey);
        CopyText("cf_url_mylog", LogEventApi.DataServiceKey);
        CopyIntegers("is_unload_when_lowmem");
        CopyInteger("cf_per_post_adva", FIRhelper.ReportedPercentKey, percent => FIRhelper.perPostAdVa = percent);
        RemoteSwitches.SplashSeconds.Copy();
        CopyIntegers("cf_show_first_open");
        CopyInteger(
            "cf_count_show_aodiomob", "cf_count_show_aodiomob", count => AdAudioHelper.Instance?.CfCountShowAudioMob = count);
        RemoteSwitches.NativeFullCloseSeconds.Copy();
        RemoteSwitches.SecondNativeFullCloseSeconds.Copy();
        CopyIntegers("cf_show_langage");
        // Without the helper, none of the board settings in ParseBoards are read or stored.
        if (AdCanvasHelper.Instance is { } boards)
        {
            ParseBoards(boards);
        }

        CopyText("cf_list_adaudio", "cf_list_adaudio", list => AdAudioHelper.Instance?.initListAdAu(list));
    }

    private static void ParseBoards(AdCanvasHelper boards)
    {
        if (RemoteValues.Map("adcanvas_df_v1_android") is { } posters)
        {
            if (posters.ContainsKey("6x5"))
            {
                // Two posters, one with image "a" and no link and one with image "b" and link
                // "shop/1", are stored as "a#b;shop/1".
                var list = string.Join('#', posters.Maps("6x5").Select(PosterEntry));
                SdkUtil.Trace("fir adcanvas get cf5=" + list);
                Preferences.SetString("adcanvas_v1_6x5", list);
            }

            // Runs whenever the map is present, even without a "6x5" entry, and after the new list
            // is stored.
            boards.configDefault();
        }

        CopyText("adcanvas_cf_list_show_and", "cf_list_adcanvas", boards.initListAdcanvas);
        CopyText("adcanvas_cf_listvideo_and", "cf_adcanvas_video", boards.initListVideo);
        CopyIntegers("cf_adcanvas_loadotherfgg");
    }

    /// <summary>
    /// A link of five characters or fewer is dropped together with its semicolon, which leaves the
    /// image alone.
    /// </summary>
    private static string PosterEntry(JsonMap poster) =>
        poster.Text("img") + (poster.Text("link") is { Length: >= ShortestLink } link ? ";" + link : "");

    private static void CopyIntegers(params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
        {
            CopyInteger(key, key);
        }
    }

    private static void CopyInteger(string remoteKey, string preferenceKey, Action<int>? then = null) =>
        RemoteValues.WithInteger(remoteKey, value =>
        {
            // Stored before the callback runs, so the value is kept even when the callback finds
            // no live helper to pass it to.
            Preferences.SetInt(preferenceKey, value);
            then?.Invoke(value);
        });

    private static void CopyText(string remoteKey, string preferenceKey, Action<string>? then = null) =>
        RemoteValues.WithText(remoteKey, text =>
        {
            Preferences.SetString(preferenceKey, text);
            then?.Invoke(text);
        });
}
