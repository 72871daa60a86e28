namespace Korvane.Store;

// The notices that come once: the welcome, the lights, too much change, and the second day's expenses.
public sealed partial class OnboardingManager
{
    private const int DayOfFirstExpenses = 2;
    private const int HoursOnDial = 12;

    public required WarningScreen m_WelcomeScreen;
    public required WarningScreen m_ExpensesScreen;
    public required WarningScreen m_OverChangeScreen;

    /// <summary>In real seconds.</summary>
    public required float m_DelayToShowOverChangeScreen;
    public required SceneObject m_LightsTutorial;

    /// <summary>The hour on the dial, with <see cref="m_AM"/>, from which the lights are explained.</summary>
    public required int m_TimeToShowLightsTutorial;
    public required bool m_AM;
    public bool m_ShowingLightsTutorial;

    public bool IsWelComeScreenActivated => m_WelcomeScreen.Owner.IsActive;

    public bool ShowingLights => m_ShowingLightsTutorial;

    /// <summary>The player has been shown the light switch and has used it.</summary>
    public bool Lights
    {
        get => Saved.LightsTutorial;
        set
        {
            Saved.LightsTutorial = value;
            SaveManager.Instance.SaveOnBoarding();
        }
    }

    /// <summary>The player has been warned about giving too much change.</summary>
    public bool OverChange
    {
        get => Saved.OverChange;
        set
        {
            Saved.OverChange = value;
            SaveManager.Instance.SaveOnBoarding();
        }
    }

    public void ShowLightsTutorial(bool show)
    {
        m_LightsTutorial.SetActive(show);
        if (show)
        {
            m_ShowingLightsTutorial = true;
        }
        else
        {
            Lights = true;
        }
    }

    public void ShowOverChangeWarning()
    {
        OverChange = true;
        Tween.AfterRealTime(m_DelayToShowOverChangeScreen, () => m_OverChangeScreen.Show = true, this);
    }

    private void ListenToTheClock()
    {
        var clock = DayCycleManager.Instance;
        clock.OnStartedNewDay += NewDayStarted;
        if (!Lights)
        {
            clock.OnFullHour += CheckForLightsTutorialTime;
            clock.OnDisabled += OnDayCycleDisabled;
        }
    }

    private void OnDayCycleDisabled()
    {
        if (DayCycleManager.InstanceOrNull is { } clock)
        {
            clock.OnStartedNewDay -= NewDayStarted;
            clock.OnFullHour -= CheckForLightsTutorialTime;
            clock.OnDisabled -= OnDayCycleDisabled;
        }
    }

    private void CheckForLightsTutorialTime()
    {
        var clock = DayCycleManager.Instance;
        if (clock.CurrentHour % HoursOnDial >= m_TimeToShowLightsTutorial && clock.AM == m_AM && !Lights)
        {
            ShowLightsTutorial(true);
            clock.OnFullHour -= CheckForLightsTutorialTime;
        }
    }

    private void NewDayStarted()
    {
        if (DayCycleManager.Instance.CurrentDay != DayOfFirstExpenses)
        {
            return;
        }

        DayCycleManager.Instance.OnStartedNewDay -= NewDayStarted;
        m_ExpensesScreen.Show = true;
        if (Completed)
        {
            return;
        }

        // Whoever has got through a day needs no more lessons. The last step is finished once, by moving on from it.
        if (Step < PickUpDelivery)
        {
            FinishStep(Step);
            Step = PickUpDelivery;
        }

        NextStep();
    }
}
