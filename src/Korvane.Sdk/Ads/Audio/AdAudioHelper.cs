/*
 * Chooses an audio-advert network for each request to play, or none. A show passes NetworkIfDue,
 * which checks the time gap, the switch and the interstitial count, and then getAd, which walks
 * the rotation to a network that accepts. The networks report back through onShowAd and onCloseAd,
 * which restart the gap. Registration must come before the start, because the rotation is parsed
 * against the networks registered in listAdUse.
 */
namespace Korvane.Sdk;

/// <summary>Decides when an audio advert may play, and whose turn it is.</summary>
public sealed class AdAudioHelper : LastingHub<AdAudioHelper>
{
    private const int UsualAudioMobCap = 3;
    private const int UsualGapSeconds = 90;

    /// <summary>An advert outside the slot waits until the player has seen more interstitials than this.</summary>
    private const int InterstitialsBeforeLooseAdvert = 3;

    /// <summary>At most one for each network.</summary>
    public required List<BaseAdAudio> listAdRes;

    /// <summary>How many AudioMob adverts may play in one run.</summary>
    public int CfCountShowAudioMob = UsualAudioMobCap;

    /// <summary>
    /// The order of turns as network numbers, repeats allowed. It is empty while audio adverts are
    /// switched off.
    /// </summary>
    private readonly List<int> ListTypeAdUse = [];
    private int idxShow;

    /// <summary>When an advert last started or ended, on the wall clock in milliseconds.</summary>
    private long tShowAd;

    public OrderedDictionary<int, BaseAdAudio> listAdUse { get; } = [];

    private static bool IsAudioEnabled => Preferences.GetInt("cf_adaudio_enable", 1) == 1;

    /// <summary>
    /// With no stored threshold the count must exceed 0, so one interstitial has to come first.
    /// </summary>
    public static void show(UiCanvas? cv, UiRect? rectTf) => NetworkIfDue(interstitialsFirst: 0)?.show(cv, rectTf);

    public static void show(int xOffset, int yOffset, int size) =>
        NetworkIfDue(InterstitialsBeforeLooseAdvert)?.show(xOffset, yOffset, size);

    public static void hide() => Instance.OrNull()?.listAdRes.ForEach(network => network.hideAds());

    public static void close() => Instance.OrNull()?.listAdRes.ForEach(network => network.close());

    /// <summary>
    /// Which network reports makes no difference. The gap counts from the start, then afresh from
    /// the end if one is reported.
    /// </summary>
    public static void onShowAd(BaseAdAudio ad) => RestartGap();

    public static void onCloseAd(BaseAdAudio ad) => RestartGap();

    public void initListAdAu(string? datalist)
    {
        SdkUtil.Trace("adau AdAudioHelper initListAdAu=" + datalist);
        ListTypeAdUse.Clear();
        if (IsAudioEnabled)
        {
            ListTypeAdUse.AddRange(NetworkRotation.Parse(datalist, listAdUse.Keys));
            // A new list keeps the current turn where it can. Index 2 stays in a list of three but
            // goes back to 0 in a list of two.
            idxShow = idxShow < ListTypeAdUse.Count ? idxShow : 0;
        }
    }

    protected override void Registered()
    {
        listAdRes.ForEach(network => listAdUse.Add((int)network.typeAdAudio, network));
        // A second pass, so that each network is already in listAdUse when the first onAwake runs.
        listAdRes.ForEach(network => network.onAwake());
        GameAdsHelperBridge.CBRequestGDPR += onShowCmp;
        base.Registered();
    }

    protected override void WhenStarted()
    {
        CfCountShowAudioMob = Preferences.GetInt("cf_count_show_aodiomob", UsualAudioMobCap);
        // The default gives Odeeo two turns in three, with AudioMob between them.
        initListAdAu(Preferences.GetString("cf_list_adaudio", "0,1,0"));
        listAdRes.ForEach(network => network.onStart());
    }

    protected override void EachFrame()
    {
        foreach (var network in listAdRes)
        {
            network.onUpdate();
        }
    }

    private static void RestartGap() => Instance.OrNull()?.tShowAd = SdkUtil.CurrentTimeMilis();

    private static BaseAdAudio? NetworkIfDue(int interstitialsFirst)
    {
        var seen = Preferences.GetInt("count_full_4_point");
        // A stored value replaces both callers' defaults. Without one, a loose advert needs a
        // fourth interstitial, since 3 > 3 fails.
        var needed = Preferences.GetInt("cf_adaudio_cofull", interstitialsFirst);
        SdkUtil.Trace($"adau AdAudioHelper show cofuu={seen}, cf={needed}");
        if (!IsPresent)
        {
            return null;
        }

        var hasGapPassed = Instance.isOverTimeShow();
        if (hasGapPassed && IsAudioEnabled && seen > needed)
        {
            return Instance.getAd();
        }

        SdkUtil.Trace($"adau AdAudioHelper show cf time={hasGapPassed}");
        return null;
    }

    /// <summary>
    /// The default 90 seconds becomes 90000 ms, and the long factor keeps a large setting from
    /// overflowing. tShowAd starts at 0, so the first advert of a run has no gap to wait for.
    /// </summary>
    private bool isOverTimeShow() =>
        SdkUtil.CurrentTimeMilis() - tShowAd >= Preferences.GetInt("cf_adaudio_deltatime", UsualGapSeconds) * 1000L;

    private BaseAdAudio? getAd()
    {
        // One try for each entry, so the search ends even when every network refuses. An empty
        // rotation gives null.
        for (var tries = 0; tries < ListTypeAdUse.Count; tries++)
        {
            var network = listAdUse[NetworkRotation.TakeNext(ListTypeAdUse, ref idxShow)];
            if (network.isShow())
            {
                return network;
            }
        }

        return null;
    }

    private void onShowCmp(int state, string? des)
    {
        // An answer is saved before the networks hear of it. State 0 without an answer lets them
        // show a consent form of their own.
        if (StoredConsent.IsAnswer(state, des))
        {
            StoredConsent.Save(des);
            listAdRes.ForEach(network => network.onCMPOK(des));
        }
        else if (state == 0)
        {
            listAdRes.ForEach(network => network.onShowCmpNative());
        }
    }
}
