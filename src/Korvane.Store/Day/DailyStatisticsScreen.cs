namespace Korvane.Store;

/// <summary>The report at the day's end, from which the player starts the next day or, when bankrupt, a new game.</summary>
public sealed partial class DailyStatisticsScreen : SceneSingleton<DailyStatisticsScreen>
{
    private const float SavingNoticeSeconds = 1.5f;

    public required DailyStatisticsScreenAnimation m_ScreenAnimation;
    public required BankruptcyManager m_BankruptcyManager;

    /// <summary>The HUD's finish-day button, which opens this report.</summary>
    public required UiButton nextDayBtn;
    public required SceneObject m_StartNextDayButton;
    public required SceneObject m_StartNewGameButton;
    public required SceneObject m_BankruptedText;
    public required SceneObject m_SavingText;

    /// <summary>Once set it stays set: the save is gone, and with it the debt that a second check would look for.</summary>
    private bool isBankrupt;
    private bool isOpen;

    public bool EnableStatisticsScreen
    {
        set
        {
            if (value == isOpen)
            {
                return;
            }

            isOpen = value;
            PlayerInteraction.Instance.Pause = value;
            if (value)
            {
                m_ScreenAnimation.Open();
            }
            else
            {
                m_ScreenAnimation.Close();
            }
        }
    }

    private static DayCycleManager Clock => DayCycleManager.Instance;

    /// <summary>False from the press of the next-day button until the new day's clock has run out.</summary>
    private bool CanEndDay => Clock.m_EndOfDay && !isBankrupt;

    public SceneObject GetNextDayButton() => nextDayBtn.Owner;

    public void OnDayFinished()
    {
        if (!CanEndDay)
        {
            return;
        }

        ShowFigures();
        isBankrupt = m_BankruptcyManager.CheckForBankruptcy();
        OfferBonus();
        m_StartNextDayButton.SetActive(!isBankrupt);
        m_StartNewGameButton.SetActive(isBankrupt);
        m_BankruptedText.SetActive(isBankrupt);
        EnableStatisticsScreen = true;
        ShowSavingNotice();
        TutorialManager.Instance.HideTutorial(isOnlyHideTap: true);
    }

    public void StartNextDay()
    {
        if (!CanEndDay)
        {
            return;
        }

        DayCycleCanvas.Instance.FinishTheDay = false;

        // The day's bills, the morning's payments and the new date land together: a kill in between would have them all
        // made again on the same day.
        DataFolder.Together(() =>
        {
            // Finishing the day refreshes this report and checks for bankruptcy once more.
            Clock.FinishTheDay();
            if (!isBankrupt)
            {
                EnableStatisticsScreen = false;
                Clock.StartNextDay();
            }
        });

        if (isBankrupt)
        {
            return;
        }

        if (!isFree)
        {
            GameAdverts.ShowInterstitial("close_window");
        }

        isFree = false;
    }

    public void StartNewGame()
    {
        GameTime.Scale = 1;
        SceneDirector.Load(SceneNames.Store);
    }

    protected override void WhenCreated()
    {
        bonusByWatchAdsBtn.Clicked += WatchAdsGiveBonus;
        nextDayBtn.Clicked += OnDayFinished;
    }

    protected override void WhenStarted() => Clock.OnDayFinished += OnDayFinished;

    protected override void WhenDestroyed() => DayCycleManager.InstanceOrNull?.OnDayFinished -= OnDayFinished;

    private void ShowSavingNotice()
    {
        SaveManager.Instance.Save();
        m_SavingText.SetActive(!isBankrupt);
        Tween.AfterRealTime(SavingNoticeSeconds, () => m_SavingText.SetActive(false), this);
    }
}
