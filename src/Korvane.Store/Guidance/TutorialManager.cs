namespace Korvane.Store;

/// <summary>Guides beside the first day's steps: the very first hints, the line on the floor, the hand on buttons.</summary>
public sealed partial class TutorialManager : SceneSingleton<TutorialManager>
{
    private const string FIRST_STEP_KEY = "first_step_key";
    private const string TUT_ENUM_KEY = "tut_enum_key";
    private const string CompletedKey = "tut_completed";

    private const int LookHint = 0;
    private const int WalkHint = 1;
    private const float PauseAfterFirstHints = 0.5f;
    private const float PriceButtonSettleSeconds = 0.1f;

    /// <summary>This near the door, in metres, it needs no marker any more.</summary>
    private const float NearDoor = 5f;

    public required SceneObject tutRotate;
    public required SceneObject tutMove;

    /// <summary>How much squared input passes a first hint.</summary>
    public float limitMagnitude = 20;

    /// <summary>Further than this from the door, in metres, the player is shown the way back.</summary>
    public float limitDistanceToDoor = 100;

    /// <summary>Set by the price menu when it closes.</summary>
    public bool isFinishSetPriceStep;

    // The computer is built after the guidance, and hands these over.
    public ComputerOperatingSystem computerOperatingSystem = null!;
    public ProductViewer productViewer = null!;

    private List<int> _tutCompleted = [];
    private int _tutorialNum;
    private int _firstStepTut;
    private float _lookMagnitude;
    private float _moveMagnitude;

    public enum TutorialEnum
    {
        TargetPickupBox,
        TargetLeave,
        ComputerBuyProduct,
        ComputerBuyFurniture,
        ComputerBuyLicense,
        ComputerBuyGrowth,
        ComputerBuyStorage,
        NextDay,
        Done,
    }

    public enum TutorialType
    {
        FocusButton,
        TalkWithNpc,
        MoveToTarget,
        Gift,
    }

    /// <summary>Which of the counted hints comes next.</summary>
    public int TutorialNum
    {
        get => _tutorialNum;
        set => Preferences.SetInt(TUT_ENUM_KEY, _tutorialNum = value);
    }

    /// <summary>0 while looking is taught, 1 for walking, and then done.</summary>
    public int FirstStepTut
    {
        get => _firstStepTut;
        set => Preferences.SetInt(FIRST_STEP_KEY, _firstStepTut = value);
    }

    public bool AreFirstHintsDone => FirstStepTut > WalkHint;

    private static bool IsNewcomerBusy =>
        OnboardingManager.Instance.IsWelComeScreenActivated
        || QuestionYesNoManager.Instance.GetPopup<QuestionChangeNameStore>() is { IsFirstChangeNameActive: true }
        || IngameScreen.Instance.IsFirstFXActivated;

    public bool IsOnboardTutCompleted(int id) => _tutCompleted.Contains(id);

    public void AddTutCompleted(int id)
    {
        if (!_tutCompleted.Contains(id))
        {
            _tutCompleted.Add(id);
            Preferences.SetString(CompletedKey, $"[{string.Join(',', _tutCompleted)}]");
        }
    }

    /// <summary>Counts look (0) or move (1) input towards the hint that asks for it.</summary>
    public void NextFirstTut(int tutCheck, float magnitude)
    {
        // A mouse moves all the time, so input only counts while the hint can be read.
        if (tutCheck != FirstStepTut || PlayerInteraction.Instance.Pause || IsNewcomerBusy)
        {
            return;
        }

        var gathered = tutCheck == LookHint ? _lookMagnitude += magnitude : _moveMagnitude += magnitude;
        if (gathered < limitMagnitude)
        {
            return;
        }

        if (tutCheck == WalkHint)
        {
            OnboardingManager.Instance.NextStep(PauseAfterFirstHints, calledFromLoad: true);
        }

        FirstStepTut++;
        MobileControl.Instance.SetActive(true, false, false);
        tutRotate.SetActive(false);
        tutMove.SetActive(false);
    }

    protected override void WhenCreated()
    {
        _tutorialNum = Preferences.GetInt(TUT_ENUM_KEY);
        _firstStepTut = Preferences.GetInt(FIRST_STEP_KEY);
    }

    protected override void WhenStarted()
    {
        var stored = JsonDecoder.DecodeText(Preferences.GetString(CompletedKey, "[]")) as List<object?> ?? [];
        _tutCompleted = [.. stored.OfType<double>().Select(id => (int)id)];
        StartRoutine(AllowOnlyLooking());
    }

    protected override void EachFrame()
    {
        HandleDeveloperKeys();
        if (AreFirstHintsDone)
        {
            MarkDoorWhenFar();
            CheckStepHints();
        }
        else
        {
            ShowFirstHint();
        }

        DrawPathLine();
    }

    // P is kept for breaking into a debugger, and does nothing without one.
    private static void HandleDeveloperKeys()
    {
        if (Keyboard.WasPressed(Key.P) && System.Diagnostics.Debugger.IsAttached)
        {
            System.Diagnostics.Debugger.Break();
        }

        if (Keyboard.WasPressed(Key.O))
        {
            ABTestConfigure.MissionTutNumber++;
        }
    }

    private static void HideJoystick() => MobileControl.Instance.SetActive(false, true, false);

    private static void PointAtNextPurchase()
    {
        var missions = MissionSystem.Instance;
        var hintsAllowed = ABTestConfigure.MissionTutNumber;
        TutorialEnum? purchase = hintsAllowed switch
        {
            >= 1 when !missions.CompletedLicenseObjective => TutorialEnum.ComputerBuyLicense,
            >= 2 when !missions.CompletedShelfObjective => TutorialEnum.ComputerBuyFurniture,
            >= 3 when !missions.CompletedSectionObjective => TutorialEnum.ComputerBuyGrowth,
            >= 4 when !missions.CompletedStorageObjective => TutorialEnum.ComputerBuyStorage,
            _ => null,
        };
        if (purchase is { } goal)
        {
            ComputerScreen.InstanceOrNull?.OnCheckTutorial(goal);
        }
        else
        {
            ComputerScreen.InstanceOrNull?.HideNewHand();
        }
    }

    private IEnumerable<Wait> AllowOnlyLooking()
    {
        yield return Wait.EndOfFrame;
        if (FirstStepTut == LookHint)
        {
            HideJoystick();
        }
    }

    private void ShowFirstHint()
    {
        var hint = IsNewcomerBusy ? (int?)null : FirstStepTut;
        tutRotate.SetActive(hint == LookHint);
        tutMove.SetActive(hint == WalkHint);

        // The turn towards the name sign ends by bringing the joystick back.
        if (hint == LookHint && MobileControl.Instance.IsJoystickActive)
        {
            HideJoystick();
        }
    }

    private void MarkDoorWhenFar()
    {
        var (marks, door) = (UIGameMark.Instance, CustomerManager.Instance.StoreDoor);
        var distance = Vector3.Distance(PlayerController.Instance.Transform.Position, door.Position);
        if (marks.TargetStaticMark == door && distance < NearDoor)
        {
            marks.TargetStaticMark = null;
        }
        else if (marks.TargetStaticMark is null && distance > limitDistanceToDoor)
        {
            marks.TargetStaticMark = door;
        }
    }

    private void CheckStepHints()
    {
        var buttons = InteractionButtonsManager.Instance;
        switch (Guidance.Step)
        {
            case OnboardingManager.PlaceProducts when PlayerInteraction.Instance.BoxInteraction.AimsAtSlotWithRoom:
                FocusActionButton(buttons.GetPlaceButton(), ButtonSettleSeconds);
                break;

            // The dark layer takes every finger, so it must not hold the player to a slot that takes no more.
            case OnboardingManager.PlaceProducts or OnboardingManager.TrashBin:
                tutorial.HideTutorial();
                break;
            case OnboardingManager.SetPrice when !isFinishSetPriceStep:
                if (FocusActionButton(buttons.GetSetPriceButton(), PriceButtonSettleSeconds))
                {
                    StartRoutine(MobileControl.Instance.input.ResetEvent());
                }

                break;
            case OnboardingManager.GoToComputer:
                ComputerScreen.InstanceOrNull?.OnCheckTutorial(TutorialEnum.ComputerBuyProduct);
                break;
            case >= OnboardingManager.CompletedStep when MissionSystem.Instance.CompletedCheckoutObjective:
                PointAtNextPurchase();
                break;
        }
    }
}
