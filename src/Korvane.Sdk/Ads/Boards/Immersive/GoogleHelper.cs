namespace Korvane.Sdk;

/// <summary>The immersive board network. It keeps its ad units up to date, but serves no board.</summary>
public sealed class GoogleHelper() : PooledAdCanvas<GoogleObject, GoogleObjectWithType>("cvgg_default")
{
    private const int ClickBit = 0x10;

    private readonly ClickHandOff handOff = new("adcv google ");

    static GoogleHelper() => RunState.Register(() => Instance = null);

    public static GoogleHelper? Instance { get => field.OrNull(); private set; }

    public List<GooglePlacementId> listIds { get; } = [];

    public bool Google_clicking => handOff.IsClicking;

    public static bool PointInCameraView(Vector3 point, Camera camera) => CameraView.Holds(camera, point);

    public static bool Is01(float a) => CameraView.IsInside(a);

    public override void onAwake()
    {
        Instance = this;
        base.onAwake();
    }

    public override void onStart() => initListIds(Preferences.GetString("mem_list_immirsive", AdIdsConfig.AdmobImmirsive));

    public override void onShowCmpNative() => SdkUtil.logd("adcv google onShowCmpiOS");

    public override void onCMPOK(string iABTCv2String) => SdkUtil.logd("adcv google onCMPOK=" + iABTCv2String);

    /// <summary>This network hands out no boards of its own, so there are none to update.</summary>
    public override void onUpdate()
    {
    }

    public override BaseAdCanvasObject? genAd(BoardRequest request) => null;

    /// <summary>Reads placements parted by '#', each a list of ad units parted by ';'.</summary>
    public void initListIds(string slist)
    {
        listIds.Clear();
        listIds.AddRange(slist.Split('#').Select(part => new GooglePlacementId { ids = [.. part.Split(';')] }));
    }

    public void onclickGoogle() => handOff.Report("Google_onclick", ClickBit, "onclickGoogle Google_onclick");

    protected override void WhenSuspended(bool suspended) => handOff.OnSuspended(suspended);
}
