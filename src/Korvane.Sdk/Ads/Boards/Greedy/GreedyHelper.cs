/*
 * Hands out native-advert boards on request. genAd turns down a place outside the main camera's
 * view, then takes a pooled board or, failing that, moves one already in use, and finally lifts
 * it, gives it a camera and sets its frame. The main camera arrives through onChangeCamera; until
 * one has, no place is turned down for being out of view. Clicks and suspensions go to one
 * ClickHandOff, which Greedy_clicking reads.
 */
namespace Korvane.Sdk;

/// <summary>The network of boards that show native adverts. It serves only places that the camera can see.</summary>
public sealed class GreedyHelper() : PooledAdCanvas<GreedyObject, GreedyObjectWithType>("cvgd_default")
{
    internal const string LogPrefix = "adcv Greedy ";

    private const int ClickBit = 0x10;

    /// <summary>How far above the place asked for a board stands.</summary>
    private const float Lift = 7;

    private readonly ClickHandOff handOff = new(LogPrefix);

    static GreedyHelper() => RunState.Register(() => Instance = null);

    public static GreedyHelper? Instance { get => field.OrNull(); private set; }

    public List<GreedyPlacementId> listIds { get; } = [];

    public bool Greedy_clicking => handOff.IsClicking;

    public static bool PointInCameraView(Vector3 point, Camera camera) => CameraView.Holds(camera, point);

    public static bool Is01(float a) => CameraView.IsInside(a);

    public override void onAwake()
    {
        Instance = this;
        base.onAwake();
    }

    public override void onChangeCamera(Camera? newCamera)
    {
        base.onChangeCamera(newCamera);
        if (newCamera.Exists())
        {
            // Boards in the free pool are passed over here; genAd gives them a camera when they
            // are handed out.
            foreach (var board in listAdsUse.Values.SelectMany(inUse => inUse.listAds))
            {
                board.onchangeCamera(newCamera);
            }
        }
    }

    public override void onShowCmpNative() => SdkUtil.logd(LogPrefix + "onShowCmpiOS");

    public override void onCMPOK(string iABTCv2String) => SdkUtil.logd(LogPrefix + "onCMPOK=" + iABTCv2String);

    public override BaseAdCanvasObject? genAd(BoardRequest request)
    {
        if (mainCamera.Exists() && !PointInCameraView(request.pos, mainCamera))
        {
            return null;
        }

        request = request with { stateLookat = BaseAdCanvasObject.AlwaysFaces };
        var board = getAdsWithType(request) ?? MoveUnseenBoard(request);
        // The lift comes after taking or moving a board, because both stand it at the place
        // itself; a place at height 2 puts the board at 9.
        board?.Transform.Position = request.pos + Vector3.Up * Lift;
        if (mainCamera.Exists())
        {
            board?.onchangeCamera(Camera.Main);
        }

        return Framed(board, request.flagShowBound);
    }

    public void onclickGreedy() => handOff.Report("Greedy_onclick", ClickBit, "onclickGreedy Greedy_onclick");

    protected override void WhenSuspended(bool suspended) => handOff.OnSuspended(suspended);

    /// <summary>At the limit, the format's first board is moved, if the camera on this object doesn't see it.</summary>
    private GreedyObject? MoveUnseenBoard(BoardRequest request)
    {
        // No board is moved without a player, a camera on this object and a board of that format
        // in use; an unknown format ends here too, since its lookup gives null.
        if (SDKManager.Instance.OrNull()?.Store.Player is null
            || Get<Camera>() is not { } camera
            || listAdsUse.GetValueOrDefault(request.type)?.listAds is not [var first, ..]
            || PointInCameraView(first.pos, camera))
        {
            return null;
        }

        first.Stand(request);
        return first;
    }
}
