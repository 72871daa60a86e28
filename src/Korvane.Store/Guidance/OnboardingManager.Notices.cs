namespace Korvane.Store;

// The notices that come once: the welcome, the lights, too much change, and the second day's expenses.
public sealed partial class OnboardingManager
{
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

    private LessonClock Clock => field ??= new(this);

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
}
