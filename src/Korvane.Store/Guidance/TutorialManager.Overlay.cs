namespace Korvane.Store;

// Schedules the overlay or the bare hand for a button.
public sealed partial class TutorialManager
{
    /// <summary>The overlay's sort order above everything that it may point at.</summary>
    public const int TopLayer = 10;

    private const int NextDayLayer = 8;
    private const int ActionButtonLayer = 6;

    /// <summary>Time for a button to finish appearing before it is pointed at.</summary>
    private const float ButtonSettleSeconds = 0.25f;

    // How far short of its target the hand stops, as a share of its way.
    private const float HandOffset = 0.2f;
    private const float HandOffsetWithText = 0.4f;

    public required UITutorial tutorial;
    public required UiCanvas canvasTutorial;

    // What the next overlay will be; all of it is used up by the fit.
    public bool isBoundCircle;
    public bool isBoundRound;
    public bool isCanClose;
    private bool _isShowHandTut;
    private float _delayFitToTarget;
    private string _contentTut = "";
    private int _canvasLayer = TopLayer;

    private SceneObject? _targetButton;
    private TimedCall? pendingFit;

    /// <summary>Whether the overlay is up or about to be.</summary>
    public bool IsUITutActived => tutorial.Owner.IsActive || _isWaitingForTut;

    private bool _isWaitingForTut => pendingFit is { IsPending: true };

    private static SceneObject NextDayButton => DailyStatisticsScreen.Instance.GetNextDayButton();

    public void OnCheckTutorial(TutorialType tutorialType, bool isIncreaseNum)
    {
        if (tutorialType == TutorialType.FocusButton)
        {
            pendingFit?.Cancel();
            pendingFit = CallAfter(_delayFitToTarget, DelayFitToTarget);
        }

        if (isIncreaseNum)
        {
            TutorialNum++;
        }
    }

    /// <summary>Puts the hand on the button that leaves the checkout, or on the one that finishes the day.</summary>
    public void ForceCheckTargetButton(TutorialEnum specificTut)
    {
        if (specificTut == TutorialEnum.TargetLeave && _targetButton == NextDayButton && DayCycleManager.Instance.CurrentDay == 1)
        {
            return;
        }

        var target = specificTut switch
        {
            TutorialEnum.TargetLeave => InteractionButtonsManager.Instance.GetLeaveButton(),
            TutorialEnum.NextDay => NextDayButton,
            _ => null,
        };
        if (IsUITutActived && _targetButton == target)
        {
            return;
        }

        if (specificTut == TutorialEnum.NextDay)
        {
            (_delayFitToTarget, _canvasLayer) = (ButtonSettleSeconds, NextDayLayer);
        }

        (_targetButton, _isShowHandTut) = (target, target is not null);
        OnCheckTutorial(TutorialType.FocusButton, false);
    }

    /// <summary>Gives a hint that comes only once, when it is that hint's turn.</summary>
    public void CheckTargetButton(TutorialEnum specificTut, int orderLayer)
    {
        if ((int)specificTut != TutorialNum)
        {
            return;
        }

        _canvasLayer = orderLayer;
        if (specificTut == TutorialEnum.TargetPickupBox)
        {
            (_contentTut, _targetButton) = ("Follow Objective to gain bonus exp!", OnboardingManager.Instance.GetPickupBox());
            OnCheckTutorial(TutorialType.FocusButton, true);
        }
        else if (specificTut == TutorialEnum.TargetLeave && PlayerInteraction.Instance.IsServing)
        {
            PointAtLeaveButton();
        }
    }

    /// <param name="isOnlyHideTap">Leave the line on the floor.</param>
    public void HideTutorial(bool isOnlyHideTap)
    {
        tutorial.HideTutorial();
        if (!isOnlyHideTap)
        {
            TargetMoveTo = null;
        }
    }

    private void PointAtLeaveButton()
    {
        if (_targetButton == NextDayButton)
        {
            TutorialNum++;
            return;
        }

        (_isShowHandTut, _targetButton) = (true, InteractionButtonsManager.Instance.GetLeaveButton());
        OnCheckTutorial(TutorialType.FocusButton, true);
    }

    /// <returns>Whether an overlay has just been scheduled.</returns>
    private bool FocusActionButton(SceneObject button, float delay)
    {
        if (IsUITutActived || !button.IsActive)
        {
            return false;
        }

        (_isShowHandTut, _delayFitToTarget, _targetButton, _canvasLayer) = (false, delay, button, ActionButtonLayer);
        OnCheckTutorial(TutorialType.FocusButton, false);
        return true;
    }

    private void DelayFitToTarget()
    {
        if (_targetButton is { IsActive: true } target)
        {
            Fit(target, tutorial.StartOfWayTo(target));
        }

        isBoundCircle = isBoundRound = isCanClose = _isShowHandTut = false;
        (_delayFitToTarget, _canvasLayer, _contentTut) = (0f, TopLayer, "");
    }

    private void Fit(SceneObject target, Vector2 from)
    {
        if (_isShowHandTut)
        {
            canvasTutorial.SortOrder = _canvasLayer;
            tutorial.ShowHandTut(target, from, HandOffset);
        }
        else if (_contentTut.Length == 0)
        {
            tutorial.FitToTarget(target, from, HandOffset, isBoundCircle, isBoundRound);
        }
        else
        {
            tutorial.FitToTargetWithContentWithDirection(
                target, _contentTut, from, HandOffsetWithText, isBoundCircle, isBoundRound, isCanClose);
        }
    }
}
