namespace Korvane.Store;

/// <summary>Darkens the screen but for one control, and points a hand at it.</summary>
public sealed partial class UITutorial : Component
{
    /// <summary>The hand and the title box are placed in these, a tenth of the screen's height.</summary>
    private const float Unit = 72f;

    private const float HandTiltWithText = -15f;
    private const float TitleBesideHole = 3.3f * Unit;
    private const float PauseAfterOk = 0.25f;

    public required UiHoleMask _unmask;
    public required HandTutorial handImg;
    public required SceneObject tutObject;
    public required UiButton closeBtn;
    public required UiButton okbtn;
    public required UiRect titleBox;
    public required UiText titleContent;

    // The hole's corner radius for each of its two fixed shapes.
    public float circleBound = UiImage.Round;
    public required float roundBound;

    private SceneObject? _targetObject;

    /// <summary>What the overlay points at; it hides when that goes.</summary>
    public SceneObject? TargetObject => _targetObject;

    protected override bool StartsWhileInactive => true;

    private UiRect Rect => Require<UiRect>();

    public void HideTutorial() => Owner.SetActive(false);

    public void SetTarget(SceneObject? target) => _targetObject = target;

    public bool IsLockMovement() => tutObject.IsActive;

    public bool IsHaveSameTarget(SceneObject button) => Owner.IsActive && TargetObject == button;

    /// <summary>The middle of the screen; for a button at its side, level with it, so as to pass over no other button.</summary>
    public Vector2 StartOfWayTo(SceneObject target)
    {
        var centre = CentreOf(target);
        return MathF.Abs(centre.X) > MathF.Abs(centre.Y) ? centre with { X = 0 } : Vector2.Zero;
    }

    public void FitToTarget(SceneObject target, Vector2 from, float offset, bool isBoundCircle, bool isBoundRound)
    {
        CutHole(target, isBoundCircle, isBoundRound, isCanClose: false);
        Show(target, isDark: ABTestConfigure.IsEnableMaskTut);
        handImg.SetMove(ToTouchTheEdgeOf(target, from, offset), from, offset);
    }

    public void FitToTargetWithContentWithDirection(
        SceneObject target, string content, Vector2 from, float offset, bool isBoundCircle, bool isBoundRound, bool isCanClose)
    {
        CutHole(target, isBoundCircle, isBoundRound, isCanClose);
        Show(target, isDark: true);
        handImg.SetMove(CentreOf(target), from, offset);
        handImg.Tilt(HandTiltWithText);
        FillContentToBoxTitle(content);
    }

    /// <summary>The hand alone.</summary>
    public void ShowHandTut(SceneObject button, Vector2 from, float offset)
    {
        Show(button, isDark: false);
        handImg.SetMove(ToTouchTheEdgeOf(button, from, offset), from, offset);
    }

    protected override void WhenStarted()
    {
        closeBtn.Clicked += HideTutorial;
        okbtn.Clicked += () =>
        {
            TutorialManager.Instance.HideTutorial(isOnlyHideTap: true);
            OnboardingManager.Instance.NextStep(PauseAfterOk);
        };
    }

    protected override void EachFrame()
    {
        if (TargetObject is not { IsActive: true })
        {
            HideTutorial();
        }
    }

    private Vector2 CentreOf(SceneObject target) => Rect.AreaOf(target.Require<UiRect>()).Center;

    /// <summary>
    /// Where to aim the hand, which stops short of its aim by the given share of the way, so that at the end of each tap
    /// its fingertip rests on the near edge of the target: it points at a button without hiding the button's words.
    /// </summary>
    private Vector2 ToTouchTheEdgeOf(SceneObject target, Vector2 from, float offset)
    {
        var area = Rect.AreaOf(target.Require<UiRect>());
        var way = area.Center - from;
        if (way.Length() < 1)
        {
            return area.Center;
        }

        var along = Vector2.Normalize(way);
        var half = area.Size / 2;
        var centreToEdge = MathF.Min(
            MathF.Abs(along.X) > 0 ? half.X / MathF.Abs(along.X) : float.MaxValue,
            MathF.Abs(along.Y) > 0 ? half.Y / MathF.Abs(along.Y) : float.MaxValue);
        var fingertipReach = handImg.Require<UiRect>().Size.Y / 2;
        var stop = area.Center - along * (centreToEdge + fingertipReach);
        return from + (stop - from) / (1 - offset);
    }

    private void Show(SceneObject? target, bool isDark)
    {
        _targetObject = target;
        titleBox.Owner.SetActive(false);
        tutObject.SetActive(isDark);
        Owner.SetActive(true);
    }

    private void CutHole(SceneObject target, bool isBoundCircle, bool isBoundRound, bool isCanClose)
    {
        closeBtn.Interactable = isCanClose;
        _unmask.Target = target.Require<UiRect>();
        var ownRadius = target.Get<UiImage>()?.CornerRadius ?? roundBound;
        _unmask.CornerRadius = isBoundCircle ? circleBound : isBoundRound ? roundBound : ownRadius;
    }

    private void FillContentToBoxTitle(string content)
    {
        titleContent.Text = content;
        titleBox.Owner.SetActive(true);
        var hole = _unmask.Hole;
        var side = handImg.Require<UiRect>().AnchoredPosition.X < 0 ? 1 : -1;
        var clearance = (hole.Height + titleBox.Size.Y) / 2 + Unit / 4;

        // Beside the hand and above the hole, unless the hole is at the top of the screen.
        var hasRoomAbove = hole.Center.Y + clearance + titleBox.Size.Y / 2 < Rect.LocalRect.Max.Y;
        titleBox.AnchoredPosition = hole.Center + new Vector2(side * TitleBesideHole, hasRoomAbove ? clearance : -clearance);
    }
}
