namespace Korvane.Sdk;

/// <summary>The way to the advert boards in the world: it hands them out from its networks, which take turns.</summary>
public sealed partial class AdCanvasHelper : LastingHub<AdCanvasHelper>
{
    /// <summary>For a request that any network may serve.</summary>
    public const int NoNetwork = -1;

    /// <summary>The layer of the boards' faces and of the colliders that take taps on them.</summary>
    public static readonly Layer BoardLayer = Layer.Named("AdCanvasLayer");

    private const int VideoFlag = 1;

    /// <summary>At most one for each network.</summary>
    public required List<BaseAdCanvas> listAdRes;

    /// <summary>What a board shows while it has no advert.</summary>
    public Texture? textureDefault;

    /// <summary>Boards that have a surface for the default picture show it.</summary>
    public bool useMyDefault = true;

    private readonly List<int> ListTypeAdUse = [];
    private readonly List<int> listVideo = [];
    private int idxListUse;
    private int idxVideo;
    private bool isDeviceStrong;

    public OrderedDictionary<int, BaseAdCanvas> listAdUse { get; } = [];

    public Camera? mainCam { get; private set; }

    public bool isEnableClick { get; private set; }

    public float lenghtRayClick { get; private set; }

    /// <summary>The names of the pieces of interface that let a tap through to the boards.</summary>
    public string? nameUiObIgnore { get; private set; }

    /// <summary>One bit for each network whose taps hold app-open adverts back; 0 or less switches taps off.</summary>
    internal static int ClickFlags => Preferences.GetInt("cf_adcanvas_click", 255);

    private static bool AreBoardsEnabled => Preferences.GetInt("cf_adcanvas_enable", 1) == 1;

    /// <summary>A board that stays the caller's until it is handed back, or none if no network has one.</summary>
    /// <param name="typeExcluse">A network that must not serve, or <see cref="NoNetwork"/>.</param>
    public static BaseAdCanvasObject? GenAd(
        string placement, AdCanvasSize type, bool exactlySize, Vector3 pos, int flagShowBound, Vector3 forward,
        Transform? target, int stateLookat, bool isFloowY, int typeExcluse) =>
        Instance.OrNull()?.AskInTurn(
            new BoardRequest(placement, type, exactlySize, pos, flagShowBound, forward, target, stateLookat, isFloowY),
            typeExcluse);

    public static void OnChangeCamera(Camera? newCamera)
    {
        if (IsPresent)
        {
            Instance.mainCam = newCamera;
            Instance.listAdRes.ForEach(network => network.onChangeCamera(newCamera));
        }
    }

    public static void InitClick(bool isClick, float lenghtRay, string? nameUiIgnore) =>
        Instance.OrNull()?.SwitchClicks(isClick, lenghtRay, nameUiIgnore);

    public static void FreeAd(BaseAdCanvasObject? adrm)
    {
        if (IsPresent && adrm.OrNull()?.adCanvasHelper is { } owner)
        {
            Instance.listAdUse.GetValueOrDefault((int)owner.TypeAdCanvas)?.freeAd(adrm);
        }
    }

    public static void FreeAll() => Instance.OrNull()?.listAdRes.ForEach(network => network.freeAll());

    public void initListAdcanvas(string? datalist)
    {
        SdkUtil.logd("adcv initListAdcanvas=" + datalist);
        ListTypeAdUse.Clear();
        if (AreBoardsEnabled)
        {
            ListTypeAdUse.AddRange(NetworkRotation.Parse(datalist, listAdUse.Keys));
        }
    }

    public void initListVideo(string? datalist)
    {
        listVideo.Clear();
        listVideo.AddRange(NetworkRotation.Numbers(datalist));
    }

    public void onShowCmp(int status, string? data)
    {
        if (StoredConsent.IsAnswer(status, data))
        {
            onCMPOK(data);
        }
        else if (status != StoredConsent.Answered)
        {
            onShowCmpNative();
        }
    }

    public void onShowCmpNative() => listAdRes.ForEach(network => network.onShowCmpNative());

    public void onCMPOK(string iABTCv2String)
    {
        StoredConsent.Save(iABTCv2String);
        listAdRes.ForEach(network => network.onCMPOK(iABTCv2String));
    }

    protected override void Registered()
    {
        listAdRes.ForEach(network => listAdUse.Add((int)network.TypeAdCanvas, network));
        configDefault();
        textureDefault?.Name = TTAdCanvas.PictureName;
        listAdRes.ForEach(network => network.onAwake());
        GameAdsHelperBridge.CBRequestGDPR += onShowCmp;
        base.Registered();
    }

    protected override void WhenStarted()
    {
        initListAdcanvas(Preferences.GetString("cf_list_adcanvas", "0,1,4,0"));
        isDeviceStrong = SdkUtil.isDevicesStrong();
        initListVideo(Preferences.GetString("cf_adcanvas_video", "3,0,1"));
        listAdRes.ForEach(network => network.onStart());
    }

    protected override void EachFrame()
    {
        foreach (var network in listAdRes)
        {
            network.onUpdate();
        }
    }

    private BaseAdCanvasObject? AskInTurn(BoardRequest request, int excluded)
    {
        if (ListTypeAdUse.Count == 0 || !AreBoardsEnabled)
        {
            return null;
        }

        for (var tries = 0; tries < listAdUse.Count; tries++)
        {
            var number = NetworkRotation.TakeNext(ListTypeAdUse, ref idxListUse);
            if (number != excluded && Ask(listAdUse[number], request) is { } board)
            {
                return board;
            }
        }

        return null;
    }

    private BaseAdCanvasObject? Ask(BaseAdCanvas network, BoardRequest request)
    {
        var mayBeVideo = request is { exactlySize: false, type: AdCanvasSize.Size6x5 }
            && network.TypeAdCanvas is AdCanvasType.GadsMe or AdCanvasType.AdVerty or AdCanvasType.Google
            && isDeviceStrong
            && listVideo.Count > 0;
        var isVideo = mayBeVideo && NetworkRotation.TakeNext(listVideo, ref idxVideo) == VideoFlag;
        return network.genAd(isVideo ? request with { type = AdCanvasSize.Size4x3Video } : request);
    }

    private void SwitchClicks(bool isClick, float lenghtRay, string? nameUiIgnore)
    {
        SdkUtil.logd($"adcv initClick isClick={isClick} lenghtRay={lenghtRay}");
        isEnableClick = isClick && ClickFlags > 0;
        if (ClickFlags > 0)
        {
            SdkUtil.logd($"adcv initClick 2 isClick={isClick} lenghtRay={lenghtRay}");
            lenghtRayClick = lenghtRay;
            nameUiObIgnore = isClick ? nameUiIgnore : nameUiObIgnore;
        }

        listAdRes.ForEach(network => network.initClick(isEnableClick));
    }
}
