namespace Korvane.Store;

// TODO(guidance): until then the onboarding counts as complete.
public sealed class OnboardingManager : SceneSingleton<OnboardingManager>
{
    public const int CompletedStep = 20;

    public bool SkipOnboarding;
    public bool m_ShowingLightsTutorial;

    public event Action? onOnboardingCompleted { add { } remove { } }

    public int Step => CompletedStep;
    public bool Completed => Step >= CompletedStep;
    public bool IsTimeCircle => Step > 5;
    public bool Lights => true;
    public bool OverChange => true;
    public Transform FirstCustomerPosition => Transform;

    public void NextStep(float waitForNextStep = 0, bool calledFromLoad = false) { }
    public void ShowLightsTutorial(bool show) { }
    public void ShowOverChangeWarning() { }
    public SceneObject GetArrowComputer() => Owner;
    public void ActiveOnBoardingCanvas(bool state) { }
    public void ActiveOnIndicators(bool state) { }

    protected override void WhenStarted() => StartRoutine(ResumeSavedDay());

    private static IEnumerable<Wait> ResumeSavedDay()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.FixedStep;
        if (StoreStatus.Instance.IsOpen || DayCycleManager.Instance.isDayCycle)
        {
            CustomerManager.InstanceOrNull?.CanSpawnCustomer = true;
            DayCycleManager.Instance.StartDayCycle();
        }
    }
}
