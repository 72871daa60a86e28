namespace Korvane.Store;

// A board takes taps only while it is on screen with nothing in front of it. One board is looked at each time.
public sealed partial class AdCanvasManager
{
    private const float SecondsBeforeCheck = 0.5f;
    private const float SecondsBetweenChecks = 0.2f;

    /// <summary>The child of a board that holds the colliders for taps.</summary>
    private const int TapChild = 1;

    /// <summary>What can hide a board, and the colliders on the boards' roots.</summary>
    public required LayerMask layerMask;

    private Routine? crCheckArt;

    /// <summary>The colliders of the board being looked at; a board is looked at five times a second.</summary>
    private readonly List<Collider> taps = [];

    /// <summary>Starts the visibility check afresh, unless the boards are switched off.</summary>
    public void Setup()
    {
        crCheckArt?.Stop();
        crCheckArt = Owner.IsActive ? StartRoutine(KeepCheckingVisibility()) : null;
    }

    private void AllowTaps(SceneObject board, bool isAllowed)
    {
        board.Children[TapChild].GetAllBelow(taps);
        foreach (var collider in taps)
        {
            collider.Enabled = isAllowed;
        }
    }

    // It ends with its camera's scene, and the next store starts it again.
    private IEnumerable<Wait> KeepCheckingVisibility()
    {
        yield return Wait.RealSeconds(SecondsBeforeCheck);
        var camera = CameraManager.InstanceOrNull?.MainCamera.Get<Camera>();
        for (var turn = 0; camera.Exists(); turn = (turn + 1) % (allLinkAds.Count + 1))
        {
            if (turn < allLinkAds.Count)
            {
                CheckVisibility(allLinkAds[turn], camera);
            }

            yield return Wait.RealSeconds(SecondsBetweenChecks);
        }
    }

    private void CheckVisibility(LinkAds link, Camera camera)
    {
        var (board, mark) = (link.AdsCanvasObj, link.AdsCanvasItem.LinkObj);
        if (!board.Exists() || !mark.Exists())
        {
            return;
        }

        var (eye, point) = (camera.Transform.Position, mark.Transform.LocalPosition);
        if (camera.WorldToViewportPoint(point) is not { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 })
        {
            AllowTaps(board, false);
        }
        else if (Physics.Raycast(new Ray(eye, (point - eye).Normalized), out var hit, float.PositiveInfinity, layerMask))
        {
            AllowTaps(board, hit.Owner == board);
        }
    }
}
