/*
 * Connects the HUD's buttons and readouts to the managers that do the work. WhenStarted makes the
 * subscriptions and starts the timers, after which the screen reacts to clicks, events and ticks.
 * The bank shortcuts end in OpenBankServices, while the open or closed text reaches
 * UpdateStateStore both from live changes and from the saved flag. The SDK's static event is given
 * up again in WhenDestroyed.
 */
namespace Korvane.Store;

/// <summary>
/// The store's heads-up display. This part is its buttons and readouts, and the timers that it runs for the SDK.
/// </summary>
public sealed partial class IngameScreen : SceneSingleton<IngameScreen>
{
    private const float AudioAdvertSeconds = 90;

    public required UiCanvas baseCanvas;

    /// <summary>Where an audio advert shows its icon.</summary>
    public required UiRect audioAds;
    public required UiButton settingBtn;
    public required UiButton achievementBtn;
    public required UiButton storeBtn;
    public required UiButton plusCashBtn;
    public required UiButton plusEnergyBtn;
    public required InfoShipping infoShipping;

    /// <summary>Says whether the store is open. Its parent is the block that appears when the store first opens.</summary>
    public required UiText m_StatusStore;
    public required SceneObject infoStoreAndDateTime;

    /// <summary>The pause menu puts its pause here.</summary>
    public Action? onOpenSetting;

    public InfoShipping InfoShipping => infoShipping;

    // Energy recovers during an advert too.
    protected override bool RunsWhileSuspended => true;

    private SceneObject StatusBlock => m_StatusStore.Owner.Parent!;

    public void OpenSetting()
    {
        // With no pause handler set, the click is still logged.
        onOpenSetting?.Invoke();
        FIRhelper.logEvent("click_setting");
    }

    public void OpenAchievement() => AchievementPopup.InstanceOrNull?.Show();

    /// <summary>Takes the player to the computer's bank page from wherever they stand, if their hands are free.</summary>
    public void OpenBankServices()
    {
        var player = PlayerInteraction.Instance;
        // Busy hands end it here with a warning, before the player's mode, the tab or the
        // highlight is touched.
        if (player.InInteraction)
        {
            WarningSystem.Instance.RaiseInteractionWarning(InteractionWarningType.CAN_NOT_OPEN_MARKET);
            return;
        }

        player.InteractWith(Computer.Instance);
        ComputerScreen.Instance.OpenTab(ComputerScreen.BankTab);
        HighlightManager.Instance.SetHighlight(null);
    }

    public void UpdateStateStore(bool state) =>
        m_StatusStore.Text = MutilLanguage.getStringWithKey(state ? "store_is_open" : "store_is_close");

    public void ActiveInfoStoreAndDateTime(bool state) => infoStoreAndDateTime.SetActive(state);

    public void OpenInfoShipping(float timeCountdown, MarketShoppingCart.CartData dataShiping) =>
        infoShipping.Open(timeCountdown, dataShiping);

    public void ShowAdsAudio() => AdAudioHelper.show(baseCanvas, audioAds);

    public void UpLevel()
    {
        GameRes.IncreaseLevel(Level_type.Normal);
        Log.Info("Level_up_common!");
    }

    protected override void WhenStarted()
    {
        WireButtons();
        FollowTheDay();
        StartEnergyRecovery();
        SDKManager.CBFinishloadDing += OnSplashEnded;
        CallEvery(AudioAdvertSeconds, AudioAdvertSeconds, ShowAdsAudio);
        // The interval is read once, here; a later change to the setting does not reach the
        // running loop.
        StartRoutine(KeepRaisingLevel(ABTestConfigure.TimeDelayLevelUpCommon));
        MoneyManager.Instance.onUpdateTimeBonus += OnUpdateTimeBonusProfit;
        // On day 1 the test is false and the block starts hidden; from day 2 it starts visible.
        StatusBlock.SetActive(DayCycleManager.Instance.CurrentDay > 1);
        // Covers onboarding that ends during play; OnSplashEnded asks for the banner itself when
        // onboarding is already complete.
        OnboardingManager.Instance.onOnboardingCompleted += RequestBanner;
    }

    /// <summary>
    /// The event is static and can outlive the screen, so a handler left on it would run
    /// OnSplashEnded on a destroyed HUD.
    /// </summary>
    protected override void WhenDestroyed() => SDKManager.CBFinishloadDing -= OnSplashEnded;

    private void WireButtons()
    {
        settingBtn.Clicked += OpenSetting;
        achievementBtn.Clicked += OpenAchievement;
        storeBtn.Clicked += OpenBankServices;
        // Logged after the attempt, so a click refused for busy hands counts too.
        storeBtn.Clicked += () => FIRhelper.logEvent("click_store_btn");
        plusCashBtn.Clicked += OpenBankServices;
        plusEnergyBtn.Clicked += OpenBankServices;
        bonusProfitBtn.Clicked += BonusProfit;
        hireCashierBtn.Clicked += HireCashierWatchAds;
    }

    private void FollowTheDay()
    {
        var day = DayCycleManager.Instance;
        StoreStatus.Instance.onStoreStatusChaned += UpdateStateStore;
        // Fills the label from the save now, since it would otherwise keep its old text until the
        // first status change.
        ShowSavedStatus();
        day.OnDayFinished += HideAllPerchase;
        day.OnDayFinished += ShowSavedStatus;
        day.OnFullHour += WarnIfCustomersKeepTheDayGoing;

        void ShowSavedStatus() => UpdateStateStore(SaveManager.Instance.Progression.IsStoreOpen);
    }

    private IEnumerable<Wait> KeepRaisingLevel(float realSeconds)
    {
        while (true)
        {
            // The wait comes first: with 60, the level rises after 60 and 120 real seconds, not at
            // the start.
            yield return Wait.RealSeconds(realSeconds);
            UpLevel();
        }
    }
}
