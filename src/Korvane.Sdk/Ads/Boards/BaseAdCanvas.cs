namespace Korvane.Sdk;

/// <summary>One board network, as the hub sees it.</summary>
public abstract class BaseAdCanvas : Component
{
    public required AdCanvasHelper adCvHelper;
    public required AdCanvasType TypeAdCanvas;

    /// <summary>The hub is being created.</summary>
    public abstract void onAwake();

    public abstract void onStart();

    public abstract void onChangeCamera(Camera? newCamera);

    /// <summary>The consent step has brought no consent string.</summary>
    public abstract void onShowCmpNative();

    public abstract void onCMPOK(string iABTCv2String);

    public abstract void onUpdate();

    /// <summary>An active board at the place asked for, or none if this network has none to give now.</summary>
    public abstract BaseAdCanvasObject? genAd(BoardRequest request);

    public abstract void initClick(bool isClick);

    public abstract void freeAd(BaseAdCanvasObject? ad);

    public abstract void freeAll();
}
