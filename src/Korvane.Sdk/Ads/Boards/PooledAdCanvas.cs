namespace Korvane.Sdk;

/// <summary>A board network that pools its boards by format. A board is active exactly while it is in use.</summary>
/// <param name="defaultPlacement">The placement name of a board that was never handed out.</param>
public abstract class PooledAdCanvas<TBoard, TList>(string defaultPlacement) : BaseAdCanvas
    where TBoard : BaseAdCanvasObject
    where TList : BoardList<TBoard>, new()
{
    private const int MostInUse = 15;

    /// <summary>At most one for each format. Each is the first board of its pool, and further ones are its siblings.</summary>
    public required TBoard[] AdsTemplates;

    private readonly OrderedDictionary<AdCanvasSize, TList> listAdsFree = [];

    public Camera? mainCamera { get; private set; }

    protected OrderedDictionary<AdCanvasSize, TList> listAdsUse { get; } = [];

    public TBoard? getTemplate(AdCanvasSize type) => Array.Find(AdsTemplates, template => template.adType == type);

    public override void onAwake()
    {
        foreach (var template in AdsTemplates)
        {
            template.initAds(this, defaultPlacement, adCvHelper.textureDefault);
            template.Owner.SetActive(false);
            listAdsFree[template.adType] = new TList { listAds = { template } };
            listAdsUse[template.adType] = new TList();
        }
    }

    /// <summary>The pools are filled when the hub registers the network, so starting has nothing left to do.</summary>
    public override void onStart()
    {
    }

    public override void onChangeCamera(Camera? newCamera) => mainCamera = newCamera;

    public override void onUpdate()
    {
        foreach (var (_, inUse) in listAdsUse)
        {
            foreach (var board in inUse.listAds)
            {
                board.onUpdate();
            }
        }
    }

    /// <summary>Pooled boards take no taps.</summary>
    public override void initClick(bool isClick)
    {
    }

    public override void freeAd(BaseAdCanvasObject? ad)
    {
        if (ad is TBoard board && listAdsUse.TryGetValue(board.adType, out var inUse) && inUse.listAds.Remove(board))
        {
            listAdsFree[board.adType].listAds.Add(board);
            board.Owner.SetActive(false);
        }
    }

    public override void freeAll()
    {
        foreach (var inUse in listAdsUse.Values)
        {
            while (inUse.listAds is [.., var last])
            {
                freeAd(last);
            }
        }
    }

    /// <summary>Puts a board to use at the place asked for, unless the format is unknown or at its limit.</summary>
    public TBoard? getAdsWithType(BoardRequest request)
    {
        if (!listAdsUse.TryGetValue(request.type, out var inUse) || inUse.listAds.Count >= MostInUse)
        {
            return null;
        }

        var board = TakeFree(request.type) ?? CopyTemplate(request);
        inUse.listAds.Add(board);
        board.Stand(request);
        return board;
    }

    /// <summary>Shows or hides the frame as asked, and undoes whatever scale the board's last user gave it.</summary>
    protected static TBoard? Framed(TBoard? board, int flagShowBound)
    {
        board?.flagShowBound = flagShowBound;
        board?.setStatusObj(flagShowBound);
        board?.Transform.LocalScale = Vector3.One;
        return board;
    }

    protected override void WhenDestroyed()
    {
        listAdsFree.Clear();
        listAdsUse.Clear();
    }

    private TBoard? TakeFree(AdCanvasSize type)
    {
        var free = listAdsFree[type].listAds;
        var board = free.Find(each => each.isLoaded()) ?? free.FirstOrDefault();
        if (board is not null)
        {
            free.Remove(board);
        }

        return board;
    }

    private TBoard CopyTemplate(BoardRequest request)
    {
        var board = getTemplate(request.type)!.Owner.Copy().Require<TBoard>();
        board.Transform.SetPose(request.pos, Quaternion.Identity);
        board.initAds(this, request.placement, adCvHelper.textureDefault);
        return board;
    }
}
