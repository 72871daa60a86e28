namespace Korvane.Store;

/// <summary>Leads a new player through the first day, one saved step at a time.</summary>
public sealed partial class OnboardingManager : SceneSingleton<OnboardingManager>
{
    /// <summary>Time for a board to close before the next one opens.</summary>
    private const float BoardChangeSeconds = 0.92f;

    private const float PauseAfterLoading = 0.25f;
    private const int FirstProductID = 33;

    public bool SkipOnboarding;
    public required SceneObject onBoardingCanvas;
    public required SceneObject onIndicators;
    public required Transform m_FirstCustomerPosition;
    public required Transform[] firstBoxSpawnPositions;
    public required Highlightable? storeSign;

    private float scaleBehindSplash;

    public event Action<int>? OnCompleteStep;

    public event Action? onOnboardingCompleted;

    public int Step
    {
        get => Saved.Step;
        set
        {
            Saved.Step = value;
            SaveManager.Instance.SaveOnBoarding();
        }
    }

    public bool Completed => Step >= CompletedStep;

    /// <summary>Whether the day's clock may run.</summary>
    public bool IsTimeCircle => Step > OpenStore;

    public Transform FirstCustomerPosition => m_FirstCustomerPosition;

    private static SaveManager.OnboardingContaioner Saved => SaveManager.Instance.Onboarding;

    /// <summary>Finishes the current step, and sets up the next one after a pause.</summary>
    /// <param name="calledFromLoad">Stay at the current step, and only set it up again.</param>
    public void NextStep(float waitForNextStep = 0, bool calledFromLoad = false)
    {
        if (!SkipOnboarding)
        {
            StartRoutine(MoveOn(waitForNextStep, calledFromLoad));
        }
    }

    public void ActiveOnBoardingCanvas(bool state) => onBoardingCanvas.SetActive(state && !Completed);

    public void ActiveOnIndicators(bool state) => onIndicators.SetActive(state);

    public Vector3 GetFirstBoxSpawnPosition() =>
        firstBoxSpawnPositions.ElementAtOrDefault(ABTestConfigure.FirstBoxSpawnPositionsNumber)?.Position
        ?? m_PickUpBoxStep[Arrow].Transform.Position + Vector3.Up * LessonTargets.ArrowAboveGoods;

    /// <summary>Carries on with a day that was under way when the game was left.</summary>
    public void StartDayCycle()
    {
        if (IsTimeCircle && (StoreStatus.Instance.IsOpen || DayCycleManager.Instance.isDayCycle))
        {
            CustomerManager.Instance.CanSpawnCustomer = true;
            DayCycleManager.Instance.StartDayCycle();
        }
    }

    // The second day ends the lessons, so later on they are unfinished only if their file was lost. Starting them over would
    // stop the clock of a running store until someone found it a first box and an empty shelf.
    protected override void WhenCreated()
    {
        if (!Completed && SaveManager.Instance.LoadDateTime(out _, out _, out _, out var day, out _) && day > 1)
        {
            Step = CompletedStep;
        }
    }

    protected override void WhenStarted()
    {
        Clock.ListenToTheClock();
        StartRoutine(Resume());
        StartRoutine(Setbacks.WatchForSetbacks());
    }

    protected override void WhenDisabled()
    {
        Clock.OnDayCycleDisabled();
        SDKManager.CBFinishloadDing -= RestoreTimeAfterSplash;
    }

    private IEnumerable<Wait> Resume()
    {
        if (!Completed && !SkipOnboarding)
        {
            yield return Wait.EndOfFrame;
            ResumeSavedStep();
        }

        yield return Wait.EndOfFrame;
        yield return Wait.FixedStep;
        StartDayCycle();
    }

    private void ResumeSavedStep()
    {
        if (Step <= Welcome)
        {
            BeginNewGame();
        }

        // The tutorial's customers are not saved, so their lessons start over.
        if (Step is > OpenStore and <= ApproveCardReader)
        {
            Step = WaitForCustomer;
        }

        if (TutorialManager.Instance.AreFirstHintsDone)
        {
            NextStep(PauseAfterLoading, calledFromLoad: true);
        }
    }

    private void BeginNewGame()
    {
        var isFresh = SaveManager.Instance.Progression.BoxDatas.Count == 0;
        Targets.m_FirstBox = isFresh ? SpawnFirstBox() : null;
        ShowLesson(PickUpBoxes);
        if (isFresh)
        {
            ShowWelcome();
        }
    }

    internal Box? SpawnFirstBox()
    {
        var product = IDManager.Instance.ProductSO(FirstProductID)!;
        if (BoxGenerator.Instance.SpawnBox(product, GetFirstBoxSpawnPosition(), Quaternion.Identity, Transform) is not { } box)
        {
            return null;
        }

        box.Setup(FirstProductID, newBox: true, isWatchAds: false);
        BoxManager.Instance.AddBoxInMap(box);
        SaveManager.Instance.SaveProgression();
        return box;
    }

    private void ShowWelcome()
    {
        m_WelcomeScreen.Show = true;

        // The splash needs game time to finish, so the notice's freeze has to wait for it.
        if (SDKManager.IsPresent && !SDKManager.Instance.HasSplashEnded)
        {
            (scaleBehindSplash, GameTime.Scale) = (GameTime.Scale, 1f);
            SDKManager.CBFinishloadDing += RestoreTimeAfterSplash;
        }
    }

    private void RestoreTimeAfterSplash()
    {
        if (IsWelComeScreenActivated)
        {
            GameTime.Scale = scaleBehindSplash;
        }
    }

    private IEnumerable<Wait> MoveOn(float wait, bool calledFromLoad)
    {
        yield return Wait.EndOfFrame;
        if (Completed)
        {
            yield break;
        }

        var step = calledFromLoad ? Step : ++Step;
        if (!calledFromLoad)
        {
            FinishStep(step - 1);
            yield return Wait.Seconds(BoardChangeSeconds);
        }

        yield return Wait.Seconds(wait);

        // A quick player may be further on by now; that step has a routine of its own.
        if (step == Step && !Completed)
        {
            SetUpStep(step);
        }

        if (step < CompletedStep)
        {
            StoreEvents.Record(MyEventLog.tutorial_step, step, "on_board");
            FIRhelper.logEvent($"tutorial_step_{step}");
        }
    }
}
