namespace Korvane.Engine;

/// <summary>
/// The root of a piece of interface. On the screen it fills the window, and its descendants' world positions are screen
/// pixels. Inside another screen canvas it only gives its part of the tree a sort order of its own.
/// </summary>
public sealed class UiCanvas : UiComponent
{
    private CanvasQuad? quad;

    public CanvasSpace Space { get; set; }

    /// <summary>Higher orders are drawn later and get the pointer first.</summary>
    public int SortOrder { get; set; }

    /// <summary>The screen size at which one unit is one pixel.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    /// <summary>
    /// 0 scales with the screen's width, 1 with its height. Without a value, all of the reference size stays in view.
    /// </summary>
    public float? MatchWidthOrHeight { get; set; }

    /// <summary>In the world: the picture's pixels to the unit.</summary>
    public float Resolution { get; init; } = 1;

    /// <summary>In the world: whether the pointer works on it. On the screen it always does.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>In the world: the camera through which it is pointed at, if that is not the main one.</summary>
    public Camera? EventCamera { get; set; }

    /// <summary>In the world: what draws the picture, for its material and its greatest distance.</summary>
    public Renderer Renderer => quad ?? throw new InvalidOperationException($"{this} is not in the world.");

    /// <summary>Screen pixels to the unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var ratio = Screen.Size / ReferenceSize;
            return MatchWidthOrHeight is { } match ? ratio.X * MathF.Pow(ratio.Y / ratio.X, match) : MathF.Min(ratio.X, ratio.Y);
        }
    }

    /// <summary>Whether it is drawn and hit on its own rather than as part of the tree round it.</summary>
    internal bool IsLayer => Rect.Parent is null || Rect.RootCanvas!.Space != CanvasSpace.World;

    private Camera? Eye => EventCamera.OrNull() ?? Camera.Main;

    internal override void Attached()
    {
        base.Attached();
        Rect.Canvas = this;
        quad = Space == CanvasSpace.World ? Owner.Add(new CanvasQuad(this)) : null;
    }

    internal void NoteLook() => quad?.NoteLook();

    /// <summary>Poses the object over the screen and returns the screen's size in the canvas's units.</summary>
    internal Vector2 FitToScreen()
    {
        var scale = ScaleFactor;
        Transform.LocalPosition = new Vector3(Screen.Size * Rect.Pivot, 0);
        Transform.LocalScale = new Vector3(scale);
        return Screen.Size / scale;
    }

    internal Vector2 ToScreen(Vector2 local) => Space == CanvasSpace.World
        ? Eye?.WorldToScreenPoint(Transform.PointToWorld(new Vector3(local, 0))).AsVector2() ?? default
        : local * ScaleFactor + Screen.Size * Rect.Pivot;

    internal Vector2? FromScreen(Vector2 screen)
    {
        if (Space != CanvasSpace.World)
        {
            return (screen - Screen.Size * Rect.Pivot) / ScaleFactor;
        }

        if (Eye?.ScreenPointToRay(screen) is not { } ray)
        {
            return null;
        }

        var origin = Transform.PointToLocal(ray.Origin);
        var direction = Transform.PointToLocal(ray.PointAt(1)) - origin;
        return origin.Z < 0 && direction.Z > 0 ? (origin - direction * (origin.Z / direction.Z)).AsVector2() : null;
    }

    protected override void WhenEnabled()
    {
        UiSystem.Current.Add(this);
        quad?.Enabled = true;
    }

    protected override void WhenDisabled()
    {
        UiSystem.Current.Remove(this);
        quad?.Enabled = false;
    }
}
