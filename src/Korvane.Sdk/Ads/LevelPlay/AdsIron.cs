/*
 * Starts the LevelPlay SDK once per process, after a consent answer or a wait, and then requests
 * the first adverts. InitAds sends the privacy settings and either calls checkInit at once or
 * schedules it; an answer from the consent form reaches onShowCmp, which leads to checkInit too.
 * These paths may overlap, so static flags let the first one win and turn the later ones into
 * no-ops. When the SDK reports that it is ready, LoadFirstAdverts runs from the AdsProcessCB
 * queue.
 */
namespace Korvane.Sdk;

/// <summary>The LevelPlay adapter: banners, interstitials and rewarded adverts, once the player's consent is known.</summary>
public sealed partial class AdsIron : AdsBase
{
    private const string ConsentKey = "mem_ss_consent_ir";
    /// <summary>
    /// A consent text must be longer than this to count as agreement: 5 characters store 0, 6 store
    /// 1.
    /// </summary>
    private const int LongestRefusal = 5;
    private const int YoungestKnownAge = 6;
    private const int YoungestAdultAge = 13;
    private const float SecondsToWaitForConsent = 30f;
    private const float SecondsToWaitForSetUp = 0.5f;
    private const float SecondsToFirstLoads = 0.1f;

    /// <summary>The set-up has run in this process.</summary>
    private static bool isInitAds;

    /// <summary>The SDK has been told to start.</summary>
    private static bool isCallInit;

    /// <summary>The SDK has finished starting.</summary>
    private bool isAdsInited;

    /// <summary>The privacy settings have been sent, so a consent answer may start the SDK at once.</summary>
    private bool isAllowInit;

    /// <summary>
    /// The two static flags outlive any adapter object, so RunState is given a way to clear them
    /// together.
    /// </summary>
    static AdsIron() => RunState.Register(() => isInitAds = isCallInit = false);

    private static ILevelPlay Agent => OutsideServices.Current.Adverts.LevelPlayAgent;

    public override string getname() => "iron";

    public override void AdsAwake()
    {
        GameAdsHelperBridge.CBRequestGDPR += onShowCmp;
        isEnable = true;
    }

    public override void InitAds()
    {
        isEnable = true;
        if (isInitAds)
        {
            return;
        }

        isInitAds = isAllowInit = true;
        SdkUtil.Trace("ads iron InitAds");
        SendPrivacySettings();
        Agent.shouldTrackNetworkState(true);
        StartWithStoredConsent();
        ResetToDefault(dicPLBanner, PLBnDefault, bannerId);
        ResetToDefault(dicPLFull, PLFullDefault, fullId);
        ResetToDefault(dicPLGift, PLGiftDefault, giftId);
    }

    /// <param name="state">1 with the form's consent string; 0 while the form shows or, with "0", when none will.</param>
    public void onShowCmp(int state, string des)
    {
        SdkUtil.Trace($"ads iron onShowCmp state={state}");
        if (state == 1)
        {
            var consents = des.Length > LongestRefusal;
            Preferences.SetInt(ConsentKey, consents ? 1 : 0);
            Agent.setConsent(consents);
        }
        else if (state != 0 || des != "0")
        {
            // The form is still open, or the state is unknown: the start is left to a later answer
            // or to the timer from StartWithStoredConsent.
            return;
        }

        if (isAllowInit)
        {
            checkInit();
        }
        else
        {
            // The answer came before InitAds on this object, so the start is put off to let the
            // privacy settings go out first.
            CallAfter(SecondsToWaitForSetUp, checkInit);
        }
    }

    protected override void WhenSuspended(bool suspended) => Agent.onApplicationPause(suspended);

    /// <summary>
    /// Works from the stored age: 13 or more clears the child flag, 6 to 12 sets it, opts out of
    /// the device id and withdraws consent, and a lower value sends neither child flag.
    /// </summary>
    private static void SendPrivacySettings()
    {
        Agent.setMetaData("do_not_sell", "true");
        switch (Preferences.GetInt("mem_age_child"))
        {
            case >= YoungestAdultAge:
                Agent.setMetaData("is_child_directed", "false");
                break;
            case >= YoungestKnownAge:
                Agent.setMetaData("is_child_directed", "true");
                Agent.setMetaData("is_deviceid_optout", "true");
                Agent.setConsent(false);
                break;
        }
    }

    private void StartWithStoredConsent()
    {
        // Here -1 stands for no stored answer, which keeps it apart from a stored refusal, 0.
        // Either answer starts the SDK at once, as does a form already shown; otherwise the start
        // waits 30 seconds unless onShowCmp comes first.
        var consent = Preferences.GetInt(ConsentKey, -1);
        if (consent != -1)
        {
            Agent.setConsent(consent == 1);
        }

        if (consent != -1 || Preferences.GetInt(GameHelper.ConsentShownKey) == 1)
        {
            checkInit();
        }
        else
        {
            CallAfter(SecondsToWaitForConsent, checkInit);
        }
    }

    private void checkInit()
    {
        if (isCallInit)
        {
            return;
        }

        // Set before the subscriptions, so that a second call can't attach the handlers twice.
        // They are attached before init so that its completion event finds them in place.
        isCallInit = true;
        SdkUtil.Trace("ads iron checkInit");
        Agent.onSdkInitializationCompletedEvent += SdkInitializationCompletedEvent;
        Agent.onImpressionDataReadyEvent += irOnImpressionDataReadyEvent;
        ListenTo(Agent.Banner);
        ListenTo(Agent.Interstitial);
        ListenTo(Agent.RewardedVideo);
        Agent.init(appId);
    }

    private void SdkInitializationCompletedEvent()
    {
        isAdsInited = true;
        AdsProcessCB.Instance().Enqueue(LoadFirstAdverts, SecondsToFirstLoads);
    }

    private void LoadFirstAdverts()
    {
        var level = GameRes.GetLevel(Level_type.Common);
        if (advhelper.isFullLoadStart)
        {
            advhelper.loadFull4ThisTurn(PLFullSplash, false, level, 0, false, null);
        }

        if (advhelper.isGiftLoadStart)
        {
            advhelper.loadGift4ThisTurn(PLGiftDefault, level, null);
        }

        advhelper.onAdsInitSuc();
    }

    private void irOnImpressionDataReadyEvent(IronSourceImpressionData? impressionData)
    {
        // The pattern also fails on null data, so nothing is logged or counted then. Missing
        // revenue is logged as 0, and a unit that names neither banner nor interstitial counts as
        // rewarded.
        if (impressionData is not var (adUnit, adNetwork, instanceName, revenue, country, placement))
        {
            return;
        }

        FIRhelper.logEventAdsPaidIron(appId, adNetwork, adUnit, instanceName, revenue ?? 0, country, placement);
        if (adUnit.Contains("banner"))
        {
            ImpressionCounters.Banner("nm_3");
        }
        else if (adUnit.Contains("interstitial"))
        {
            ImpressionCounters.Interstitial("3", isFull2);
        }
        else
        {
            ImpressionCounters.Rewarded("3");
        }
    }
}
