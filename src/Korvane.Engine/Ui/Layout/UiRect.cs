namespace Korvane.Engine;

/// <summary>
/// A rectangle of the interface, anchored in its parent's; y is up. Its pivot is the object's position, and the object's
/// scale and z rotation apply. Along an axis with neither a size nor stretched anchors, it is as large as its content.
/// </summary>
public sealed partial class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorPoint;
    private Vector2? positionUntilAttached;
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) lastPose;

    /// <summary>The lower left anchor, as a share of the parent's size.</summary>
    public Vector2 AnchorMin { get; set => Set(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Set(ref field, value); } = Middle;

    public Vector2 Pivot { get; set => Set(ref field, value); } = Middle;

    /// <summary>The size beyond the distance between the anchors.</summary>
    public Vector2 SizeDelta { get; set => Set(ref field, value); }

    /// <summary>In a row or column: this rectangle's share of the room that the others leave.</summary>
    public float Flex { get; set => Set(ref field, value); }

    /// <summary>Keeps to its anchors even under a <see cref="UiLayout"/>.</summary>
    public bool IgnoresLayout { get; set => Set(ref field, value); }

    /// <summary>The pivot's distance from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner is null ? positionUntilAttached ?? default : Transform.LocalPosition.AsVector2() - anchorPoint;
        set
        {
            if (Owner is null)
            {
                positionUntilAttached = value;
                return;
            }

            Transform.LocalPosition = new Vector3(anchorPoint + value, Transform.LocalPosition.Z);
        }
    }

    /// <summary>The size that anchors, content and layout come to.</summary>
    public Vector2 Size
    {
        get
        {
            UpdateLayout();
            return size;
        }
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect LocalRect => new(-Pivot * Size, Size);

    public UiRect? Parent => Owner.Parent?.Get<UiRect>();

    /// <summary>The outermost canvas round this rectangle, which decides between screen and world.</summary>
    public UiCanvas? RootCanvas => Parent?.RootCanvas ?? Canvas;

    /// <summary>Whether it is active, on enabled canvases, and neither faded out nor scaled to nothing.</summary>
    public bool IsVisible => Owner.IsActive && Opacity > 0 && RootCanvas is not null;

    internal List<UiGraphic> Graphics { get; } = [];

    internal UiCanvas? Canvas { get; set; }

    internal UiGroup? Group { get => field is { Enabled: true } ? field : null; set; }

    internal UiMask? Mask { get => field is { Enabled: true } ? field : null; set; }

    internal UiControl? Control { get; set; }

    /// <summary>As of the last layout; for the passes that have just brought it up to date.</summary>
    internal Rect PlacedRect => new(-Pivot * size, size);

    internal float OwnOpacity =>
        Canvas is { Enabled: false } || Transform.LocalScale is { X: 0 } or { Y: 0 } ? 0 : Group?.Alpha ?? 1;

    internal float Opacity => OwnOpacity * (Parent?.Opacity ?? 1);

    internal bool GroupsAllowUse => Group is not { Interactable: false } && (Parent?.GroupsAllowUse ?? true);

    internal bool GroupsBlockPointer => Group is not { BlocksPointer: false } && (Parent?.GroupsBlockPointer ?? true);

    private (Vector3, Quaternion, Vector3) Pose => (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale);

    internal override void Attached()
    {
        if (Owner.Get<UiRect>() is not null)
        {
            throw new InvalidOperationException($"{Owner} has a rectangle already; add it before other interface components.");
        }

        if (positionUntilAttached is { } position)
        {
            AnchoredPosition = position;
        }

        lastPose = Pose;
        Owner.ChildrenChanged += NoteLayout;
        Transform.Moved += NoteMove;
        NoteLayout();
    }

    /// <summary>Tells a canvas in the world that its picture is out of date.</summary>
    internal void NoteLook()
    {
        for (var rect = this; rect is not null; rect = rect.Owner.IsActiveSelf ? rect.Parent : null)
        {
            rect.Canvas?.NoteLook();
        }
    }

    // An ancestor's move is announced here too, and changes nothing within the canvas.
    private void NoteMove()
    {
        if (Pose != lastPose)
        {
            lastPose = Pose;
            Parent?.NoteLook();
        }
    }

    private void Set<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (!stored.Equals(value))
        {
            stored = value;
            if (Owner is not null)
            {
                NoteLayout();
            }
        }
    }
}
