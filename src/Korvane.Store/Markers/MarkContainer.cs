namespace Korvane.Store;

/// <summary>One marker: its picture, its arrow and what it points at.</summary>
public sealed class MarkContainer
{
    public MarkContainer(UIMarkViewBase view, Transform? target = null, MarkDetails? style = null)
    {
        (mark, Target) = (view, target);
        if (style is not null)
        {
            SetupMark(style);
        }
    }

    public UIMarkViewBase mark { get; }

    /// <summary>Points up while unturned.</summary>
    public UiRect? arrowRect { get; init; }

    public Transform? Target
    {
        get => field.OrNull();
        set;
    }

    /// <summary>Nearer than this to its target, the marker hides.</summary>
    public float MinDistanceView { get; set; } = 3;

    public Vector3 offset { get; set; }

    public void SetupMark(MarkDetails style)
    {
        mark.SetIconSprite(style.icon);
        mark.IconColor = style.color;
        mark.Transform.LocalScale = style.scale;
        MinDistanceView = style.hideDistance;
        offset = new Vector3(style.offset, 0);
    }

    public void FreeResources()
    {
        Target = null;
        mark.Owner.Destroy();
    }
}
