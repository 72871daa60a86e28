/*
 * Points at a control by a hole in the dark layer, a hand parked above it, or both. Show must run
 * before the title is filled, since it hides the title box, and the hand must be placed first too,
 * since the title picks its side from it. Copies of parentHand live apart from this, on their
 * targets, until cleared together.
 */
namespace Korvane.Store;

// Ways of pointing with a hand that stays where it is put.
public sealed partial class UITutorial
{
    private const string ExtraHandName = "ParentHandTut(Clone)";
    private const float HandAboveTarget = 1.5f * Unit;

    /// <summary>A hand that can be lent to a target, built from a template so that there can be more.</summary>
    public required SceneObject parentHand;

    private readonly List<SceneObject> _cachedHandTut = [];

    public void FitToTarget(UiButton button)
    {
        CutHole(button.Owner, false, false, isCanClose: false);
        // Keeps the target set earlier, so the overlay hides when that object goes inactive, not
        // when the button does.
        Show(TargetObject, isDark: true);
        PutHandAbove(button.Owner, Unit);
    }

    public void FitToTargetWithContent(SceneObject target, string content, bool isBoundCircle, bool isBoundRound, bool isCanClose)
    {
        CutHole(target, isBoundCircle, isBoundRound, isCanClose);
        Show(target, isDark: true);
        PutHandAbove(target, HandAboveTarget);
        FillContentToBoxTitle(content);
    }

    public void ShowHandTut(SceneObject button)
    {
        Show(button, isDark: false);
        PutHandAbove(button, HandAboveTarget);
    }

    public void FitToTargetCanClose(UiButton button)
    {
        CutHole(button.Owner, false, false, isCanClose: true);
        Show(TargetObject, isDark: true);
        // Show leaves the hand as it was, so one still up from an earlier hint is put away here.
        handImg.Owner.SetActive(false);
    }

    /// <summary>Lends the hand to a target, or with none takes it back.</summary>
    public void UpdateHandPos(SceneObject? target)
    {
        if (target is null || handImg.Owner.IsActive)
        {
            parentHand.SetParent(target ?? Owner, keepWorldPose: false);
        }
    }

    public void SpawnHandTutorial(SceneObject target)
    {
        // The name marks a target that already has its hand, so repeated calls add no second one.
        if (!target.Children.Any(child => child.Name == ExtraHandName))
        {
            var hand = target.AddChild(parentHand.Copy());
            hand.Name = ExtraHandName;
            hand.Require<UiRect>().AnchoredPosition = Vector2.Zero;
            _cachedHandTut.Add(hand);
        }
    }

    public void ClearCachedHandTutList()
    {
        _cachedHandTut.ForEach(hand => hand.Destroy());
        _cachedHandTut.Clear();
    }

    private void PutHandAbove(SceneObject target, float height)
    {
        const float straightDown = 180f;
        // A tween still running could carry the hand off the spot set below.
        Tween.KillAll(handImg);
        handImg.Owner.SetActive(true);
        // With a height of 108, a centre at (100, -50) puts the hand at (100, 58).
        handImg.Require<UiRect>().AnchoredPosition = CentreOf(target) + Vector2.UnitY * height;
        handImg.Tilt(straightDown);
    }
}
