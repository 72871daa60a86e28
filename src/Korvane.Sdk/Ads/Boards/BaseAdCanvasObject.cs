namespace Korvane.Sdk;

/// <summary>An advert board in the world.</summary>
public abstract class BaseAdCanvasObject : Component
{
    public const int NeverFaces = 0;
    public const int AlwaysFaces = 1;
    public const int FacesOnce = 2;

    /// <summary>For <see cref="setFollowY"/>: start from the height that the target has now.</summary>
    public const float PresentHeight = -10_000;

    public required AdCanvasSize adType;
    public BaseAdCanvas? adCanvasHelper;

    /// <summary>Anything but 0 shows the frame.</summary>
    public int flagShowBound = 1;
    public string placement = "";

    /// <summary>The place that was asked for, which needn't be where the board stands.</summary>
    public Vector3 pos;
    public Vector3 forward;
    public Transform? target;
    public int stateLoockat;

    /// <param name="ttdf">The hub's default picture.</param>
    public virtual void initAds(BaseAdCanvas adhelper, string placement, Texture? ttdf)
    {
        adCanvasHelper = adhelper;
        this.placement = placement;
    }

    public virtual void setPlacement(string placement) => this.placement = placement;

    /// <summary>Only a board that turns to the camera needs to know it.</summary>
    public virtual void onchangeCamera(Camera? newCamera)
    {
    }

    public abstract void onUpdate();

    public abstract bool isLoaded();

    /// <summary>Drops any change of height that is still to be made.</summary>
    public abstract void enableMesh();

    public abstract void setPos(Vector3 pos);

    public abstract void setFollowY(bool isfl, float yTaget);

    /// <summary>Shows the frame, or with 0 hides it.</summary>
    public abstract void setStatusObj(int flag);

    internal void Stand(BoardRequest request)
    {
        Transform.Position = request.pos;
        (pos, forward, target, stateLoockat) = (request.pos, request.forward, request.target, request.stateLookat);
        Owner.SetActive(true);
        setPlacement(request.placement);
        setFollowY(request.isFloowY, PresentHeight);
        enableMesh();
    }
}
