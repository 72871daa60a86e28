namespace Korvane.Store;

/// <summary>The picture of a marker on the screen.</summary>
public class UIMarkViewBase : Component
{
    private const float FaintestVisible = 0.1f;

    private UiRect? m_Rect;

    public required UiImage m_Image { get; init; }

    public required UiGroup m_CanvasGroup { get; init; }

    public UiRect Rect => m_Rect ??= Require<UiRect>();

    public Color IconColor
    {
        get => m_Image.Color;
        set => m_Image.Color = value;
    }

    public bool IsEnable => m_CanvasGroup.Alpha > FaintestVisible;

    public void Hide(bool hidden) => m_CanvasGroup.Alpha = hidden ? 0 : 1;

    public void SetIconSprite(Texture sprite) => m_Image.Texture = sprite;

    /// <summary>Does nothing here: only a mark that shows how far away its target is keeps the distance.</summary>
    public virtual void UpdateDistanceLabel(float distance)
    {
    }
}
