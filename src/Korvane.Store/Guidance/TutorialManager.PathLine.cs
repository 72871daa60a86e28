using System.Runtime.InteropServices;

namespace Korvane.Store;

// The scrolling line on the floor that leads to the current step's target.
public sealed partial class TutorialManager
{
    // In metres.
    private const float LineHeight = 0.2f;
    private const float TargetSearchRadius = 2f;
    private const float TooNearForStraightLine = 1.75f;
    private const float StraightLineSideStep = 0.95f;

    /// <summary>
    /// The line lies above the floor, so where it ran on under a box or up to a shelf it would be drawn over their fronts;
    /// it ends this far short of its goal.
    /// </summary>
    private const float StopShortOfGoal = 0.6f;

    public required LineRenderer _lineRenderer;
    public required bool isShowLineRender;
    public float speedScroll = -2;

    private readonly NavPath path = new();
    private Transform? _targetMoveTo;

    public Transform? TargetMoveTo
    {
        get => _targetMoveTo;
        set => _targetMoveTo = value;
    }

    private void DrawPathLine()
    {
        _lineRenderer.Enabled = isShowLineRender && TargetMoveTo.Exists() && !Guidance.IsComplete;
        if (_lineRenderer.Enabled)
        {
            _lineRenderer.Materials[0].SetTextureOffset(Material.MainTextureProperty, new Vector2(GameTime.Now * speedScroll, 0));
            FindCorners(PlayerController.Instance.Transform.Position, TargetMoveTo!.Position);
            var corners = CollectionsMarshal.AsSpan(path.Corners);
            foreach (ref var corner in corners)
            {
                corner.Y = LineHeight;
            }

            StopShort(path.Corners, StopShortOfGoal);
            _lineRenderer.SetPoints(CollectionsMarshal.AsSpan(path.Corners));
        }
    }

    private void FindCorners(Vector3 player, Vector3 target)
    {
        var hasGoal = NavMap.Current.TrySample(target.WithY(0), TargetSearchRadius, out var goal);
        if (hasGoal && NavMap.Current.FindPath(player, goal, path) && path.IsComplete)
        {
            return;
        }

        path.Corners.Clear();
        if (hasGoal && Vector3.Distance(player, target) >= TooNearForStraightLine)
        {
            path.Corners.Add(player);
            path.Corners.Add(target + Vector3.Right * StraightLineSideStep);
        }
    }

    private static void StopShort(List<Vector3> corners, float length)
    {
        while (corners.Count > 1)
        {
            var (end, before) = (corners[^1], corners[^2]);
            var last = Vector3.Distance(before, end);
            if (last > length)
            {
                corners[^1] = Vector3.Lerp(end, before, length / last);
                return;
            }

            length -= last;
            corners.RemoveAt(corners.Count - 1);
        }

        corners.Clear();
    }
}
