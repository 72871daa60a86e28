namespace Korvane.Store;

/// <summary>Marks the place of one advert board. Its parents must stand at the world's origin.</summary>
public sealed class AdCanvasItem : Component
{
    /// <summary>The number of sections bought at which the mark is in use.</summary>
    public int SectionId;
    public required AdCanvasSize adType;

    /// <summary>Anything but 0 shows the board's frame.</summary>
    public int flagShowObj = 1;

    /// <summary>The board keeps turning to the player.</summary>
    public bool IsFollowPlayer;

    /// <summary>The point that has to be in sight for the board to take taps. A slow device switches it off.</summary>
    public SceneObject? linkObj;

    public SceneObject? LinkObj => linkObj;

    public void UpdateLinkObj(SceneObject? obj) => linkObj = obj;

    public void ActiveLinkObj(bool state) => linkObj?.SetActive(state);

    /// <summary>For building a scene: gives the mark the indoor format.</summary>
    public void Test() => adType = AdCanvasSize.Size960x540;
}
