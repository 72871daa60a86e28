namespace Korvane.Store;

/// <summary>The lessons that the day's clock brings: the lights at their hour, and the second day's expenses.</summary>
internal sealed class LessonClock(OnboardingManager guide)
{
    private const int DayOfFirstExpenses = 2;
    private const int HoursOnDial = 12;

    public void ListenToTheClock()
    {
        var clock = DayCycleManager.Instance;
        clock.OnStartedNewDay += NewDayStarted;
        if (!guide.Lights)
        {
            clock.OnFullHour += CheckForLightsTutorialTime;
            clock.OnDisabled += OnDayCycleDisabled;
        }
    }

    public void OnDayCycleDisabled()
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
        if (clock.CurrentHour % HoursOnDial >= guide.m_TimeToShowLightsTutorial && clock.AM == guide.m_AM && !guide.Lights)
        {
            guide.ShowLightsTutorial(true);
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
        guide.m_ExpensesScreen.Show = true;
        if (guide.Completed)
        {
            return;
        }

        // Whoever has got through a day needs no more lessons. The last step is finished once, by moving on from it.
        if (guide.Step < OnboardingManager.PickUpDelivery)
        {
            guide.FinishStep(guide.Step);
            guide.Step = OnboardingManager.PickUpDelivery;
        }

        guide.NextStep();
    }
}
