namespace Korvane.Sdk;

/// <summary>What every network's boards do alike: show and hide, follow their target's height and turn to it.</summary>
public abstract class StandardBoard<TInfo> : BaseAdCanvasObject
    where TInfo : class
{
    /// <summary>The target may be this far above or below where it started before the board follows.</summary>
    private const float FollowSlack = 1;
    private const float SmallestMove = 0.1f;
    private const float FollowSpeed = 7.5f;

    public required List<TInfo> listAdInfo;

    /// <summary>The objects that make up the frame.</summary>
    public required List<SceneObject> listObBoard;

    private bool isFollowY;
    private float yTagetOrigin;
    private float preYtaget;
    private float yWillSet;

    public bool isAdLoaded { get; protected set; }

    /// <summary>The surfaces by their objects; none until the board is set up.</summary>
    protected Dictionary<SceneObject, TInfo>? dicAds { get; private set; }

    public override void initAds(BaseAdCanvas adhelper, string placement, Texture? ttdf)
    {
        base.initAds(adhelper, placement, ttdf);
        if (dicAds is null)
        {
            isFollowY = false;
            dicAds = listAdInfo.ToDictionary(ObjectOf);
            listAdInfo.ForEach(ListenTo);
            hideAds();
        }

        if (IsFitToShow(ttdf))
        {
            showAds();
        }
        else
        {
            hideAds();
        }
    }

    public override bool isLoaded() => isAdLoaded;

    public virtual void showAds()
    {
        setStatusObj(flagShowBound);
        listAdInfo.ForEach(surface => Switch(surface, isOn: true));
    }

    public virtual void hideAds()
    {
        listAdInfo.ForEach(surface => Switch(surface, isOn: false));
        setStatusObj(0);
    }

    public override void setStatusObj(int flag) => listObBoard.ForEach(part => part.SetActive(flag != 0));

    public override void enableMesh() => yWillSet = 0;

    /// <summary>A board stands where its mark put it; only its height follows the target.</summary>
    public override void setPos(Vector3 pos)
    {
    }

    public override void setFollowY(bool isfl, float yTaget)
    {
        isFollowY = isfl;
        if (target.Exists())
        {
            yTagetOrigin = preYtaget = yTaget <= PresentHeight ? target.Position.Y : yTaget;
        }
    }

    public override void onUpdate()
    {
        if (!target.Exists())
        {
            return;
        }

        if (isFollowY)
        {
            FollowHeight(target.Position.Y);
        }

        if (stateLoockat >= AlwaysFaces)
        {
            Transform.LookAt(target.Position.WithY(Transform.Position.Y));
            stateLoockat = stateLoockat == FacesOnce ? NeverFaces : stateLoockat;
        }
    }

    /// <summary>Switches a surface together with the body that it lies on.</summary>
    protected static void SwitchRenderers(MeshRenderer? surface, bool isOn)
    {
        surface?.Owner.Parent?.Get<MeshRenderer>()?.Enabled = isOn;
        surface?.Enabled = isOn;
    }

    protected abstract SceneObject ObjectOf(TInfo surface);

    protected abstract void Switch(TInfo surface, bool isOn);

    /// <summary>Called once for each surface, to subscribe to its network's events.</summary>
    protected virtual void ListenTo(TInfo surface)
    {
    }

    /// <summary>Readies the surfaces at each set-up, and tells whether the board is to be seen.</summary>
    protected virtual bool IsFitToShow(Texture? defaultPicture) => isAdLoaded;

    protected override void WhenDestroyed() => dicAds = null;

    private void FollowHeight(float height)
    {
        if (MathF.Abs(height - yTagetOrigin) > FollowSlack)
        {
            yWillSet += height - preYtaget;
            preYtaget = height;
        }

        if (MathF.Abs(yWillSet) > SmallestMove)
        {
            var reach = FollowSpeed * GameTime.Delta;
            var step = Math.Clamp(yWillSet, -reach, reach);
            yWillSet -= step;
            Transform.Position += Vector3.Up * step;
        }
    }
}
