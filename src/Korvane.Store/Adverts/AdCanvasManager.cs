namespace Korvane.Store;

/// <summary>Puts advert boards on the marks in the street and the store. It outlives the scene, and its marks with it.</summary>
public sealed partial class AdCanvasManager : SceneSingleton<AdCanvasManager>
{
    private const string Placement = "in_city";
    private const float SecondsBeforeBoards = 1.5f;

    /// <summary>The marks in the street.</summary>
    public required List<AdCanvasItem> listAdsCanvas;
    public required List<AdSectionCanvasItem> listAdsCanvasSection;

    private readonly List<LinkAds> allLinkAds = [];
    private readonly List<LinkAds> linkAdsSections = [];
    private bool wasSwitchedOn;

    /// <summary>Every board that stands, in the street or in the store.</summary>
    public IReadOnlyList<LinkAds> Boards => allLinkAds;

    /// <summary>Switches the boards on or off, once the splash has gone.</summary>
    public void InitAdsCanvas()
    {
        wasSwitchedOn = ABTestConfigure.CFIsShowAdsCanvas && !PlayerPrefsUtil.IsLowerDevices;
        Owner.SetActive(wasSwitchedOn);
        if (wasSwitchedOn)
        {
            StartRoutine(PutUpBoards());
            FpsCheckingManager.Instance.OnChangeState += UpdateStateAllAdsCanvas;
        }
    }

    /// <summary>Swaps the indoor boards for those of the store's present size.</summary>
    public void UpdateAdsInStore()
    {
        if (!ABTestConfigure.CFIsShowAdsCanvas)
        {
            return;
        }

        TakeDown(linkAdsSections);
        var level = SaveManager.Instance.Progression.StoreUpgradeLevel;
        foreach (var group in listAdsCanvasSection)
        {
            group.Owner.SetActive(group.SectionId == level);
            if (group.SectionId == level)
            {
                group.AdCanvasItems.ForEach(PutUpInStore);
            }
        }

        Setup();
    }

    public void UpdateStateAllAdsCanvas(bool islowFps)
    {
        if (islowFps)
        {
            listAdsCanvasSection.ForEach(group => group.ActiveLinkObj(false));
            listAdsCanvas.ForEach(item => item.ActiveLinkObj(false));
            Owner.SetActive(false);
            NPCTrafficManager.CutStreetForSlowDevice();
        }
    }

    /// <summary>For building a scene: has every group gather its marks.</summary>
    public void Test() => listAdsCanvasSection.ForEach(group => group.Test());

    /// <summary>A store scene has started, with a camera, a frame-rate monitor and perhaps a size of its own.</summary>
    internal void EnterStore()
    {
        if (wasSwitchedOn && Owner.IsActive)
        {
            UpdateAdsInStore();
            FpsCheckingManager.Instance.OnChangeState += UpdateStateAllAdsCanvas;
        }
        else
        {
            Setup();
        }
    }

    protected override void WhenCreated()
    {
        if (Instance == this)
        {
            Owner.KeepAcrossScenes();
        }
        else
        {
            Owner.Destroy();
        }
    }

    private IEnumerable<Wait> PutUpBoards()
    {
        yield return Wait.Seconds(SecondsBeforeBoards);

        // If the player has left for the main menu meanwhile, the boards wait for the next store.
        yield return Wait.Until(() => CameraManager.InstanceOrNull is not null);
        if (!PlayerPrefsUtil.IsLowerDevices)
        {
            TakeDown(allLinkAds);
            listAdsCanvas.ForEach(PutUpInStreet);
            UpdateAdsInStore();
        }
    }

    private void PutUpInStreet(AdCanvasItem item)
    {
        if (PutUp(item, item.Transform.LocalPosition)?.AdsCanvasObj.Transform is { } board)
        {
            board.LocalScale = item.Transform.LocalScale;
            board.LocalPosition = item.Transform.LocalPosition;
        }
    }

    private void PutUpInStore(AdCanvasItem item)
    {
        if (PutUp(item, Vector3.Zero) is { AdsCanvasObj.Transform: var board } link)
        {
            linkAdsSections.Add(link);
            var offset = SectionBoardPose.OffsetFromMark(board.EulerAngles.Y) - SectionBoardPose.ParentPosition;
            board.LocalScale = SectionBoardPose.Scale;
            board.LocalPosition = item.Transform.LocalPosition + offset;
        }
    }

    private LinkAds? PutUp(AdCanvasItem item, Vector3 position)
    {
        var board = AdCanvasHelper.GenAd(
            Placement,
            item.adType,
            exactlySize: true,
            position,
            item.flagShowObj,
            forward: Vector3.Zero,
            target: item.IsFollowPlayer ? PlayerController.InstanceOrNull?.Transform : null,
            BaseAdCanvasObject.AlwaysFaces,
            isFloowY: false,
            AdCanvasHelper.NoNetwork);
        if (board is null)
        {
            return null;
        }

        board.Transform.Rotation = item.Transform.Rotation;
        allLinkAds.Add(new LinkAds(item.SectionId, board.Owner, item));
        return allLinkAds[^1];
    }

    // The boards belong to their networks' pools, and one of them is the template of the rest.
    private void TakeDown(List<LinkAds> links)
    {
        foreach (var link in links.ToArray())
        {
            AdCanvasHelper.FreeAd(link.AdsCanvasObj.Get<BaseAdCanvasObject>());
            allLinkAds.Remove(link);
            linkAdsSections.Remove(link);
        }
    }

    /// <summary>A board and the mark that it stands on.</summary>
    public sealed record LinkAds(int IdSection, SceneObject AdsCanvasObj, AdCanvasItem AdsCanvasItem);
}
