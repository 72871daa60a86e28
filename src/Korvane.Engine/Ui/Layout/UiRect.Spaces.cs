namespace Korvane.Engine;

// Conversions between the rectangle's own space, its root canvas's and the screen's.
public sealed partial class UiRect
{
    /// <summary>The box round the rectangle in screen pixels, also for one on a canvas in the world.</summary>
    public Rect ScreenRect
    {
        get
        {
            var rect = LocalRect;
            var (a, b) = (LocalToScreen(rect.Min), LocalToScreen(rect.Max));
            var (c, d) = (LocalToScreen(new Vector2(rect.Min.X, rect.Max.Y)), LocalToScreen(new Vector2(rect.Max.X, rect.Min.Y)));
            var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
            return Rect.Between(min, Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    public Vector2 ScreenCenter => LocalToScreen(LocalRect.Center);

    internal Matrix3x2 ToParent
    {
        get
        {
            var turn = Transform.LocalRotation;
            var matrix = Matrix3x2.CreateScale(Transform.LocalScale.AsVector2());
            matrix = turn.Z == 0 ? matrix : matrix * Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W));
            matrix.Translation = Transform.LocalPosition.AsVector2();
            return matrix;
        }
    }

    internal Matrix3x2 ToRoot => Parent is { } parent ? ToParent * parent.ToRoot : Matrix3x2.Identity;

    public Vector2 LocalToScreen(Vector2 local)
    {
        UpdateLayout();
        var onRoot = Vector2.Transform(local, ToRoot);
        return RootCanvas?.ToScreen(onRoot) ?? onRoot;
    }

    /// <summary>Fails for a rectangle scaled to nothing, and for one in the world that is seen from behind.</summary>
    public bool TryScreenToLocal(Vector2 screen, out Vector2 local)
    {
        UpdateLayout();
        local = default;
        if (RootCanvas?.FromScreen(screen) is not { } onRoot || !Matrix3x2.Invert(ToRoot, out var fromRoot))
        {
            return false;
        }

        local = Vector2.Transform(onRoot, fromRoot);
        return true;
    }

    public bool ContainsScreenPoint(Vector2 screen) => TryScreenToLocal(screen, out var local) && LocalRect.Contains(local);

    /// <summary>Where another rectangle, on whichever canvas, appears in this one's space.</summary>
    public Rect AreaOf(UiRect other)
    {
        var onScreen = other.ScreenRect;
        TryScreenToLocal(onScreen.Min, out var min);
        TryScreenToLocal(onScreen.Max, out var max);
        return Rect.Between(min, max);
    }

    /// <summary>Puts the pivot on a point of the screen.</summary>
    public void MoveToScreenPoint(Vector2 screen)
    {
        UpdateLayout();
        if (Parent is { } parent && parent.TryScreenToLocal(screen, out var local))
        {
            AnchoredPosition = local - anchorPoint;
        }
    }
}
