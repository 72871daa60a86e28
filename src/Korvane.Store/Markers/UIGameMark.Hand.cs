namespace Korvane.Store;

// The hand is only shown while its target is in view, so unlike the other markers it is never held inside the middle of
// the screen: there it would point beside the target, at whatever stands nearer the middle.
public sealed partial class UIGameMark
{
    /// <summary>The hand's target and what it draws, looked up once for each target.</summary>
    private (Transform? Target, List<Renderer> Shape) m_HandTarget = (null, []);

    /// <summary>
    /// Puts the fingertip under the middle of what the target draws, so that the hand, which hangs below its fingertip,
    /// points at the target from near and far and hides none of its text.
    /// </summary>
    private void PlaceHand(Transform target)
    {
        var camera = PlayerView.Camera;
        var tip = ShapeOnScreen(camera, ShapeOf(target)) is { } shape
            ? UnderMiddle(shape, marginFromBottom: m_LootBoxMark.mark.m_Image.Rect.ScreenRect.Height)
            : camera.WorldToScreenPoint(target.Position).AsVector2();
        m_LootBoxMark.mark.Rect.MoveToScreenPoint(tip);
    }

    private List<Renderer> ShapeOf(Transform target)
    {
        if (m_HandTarget.Target != target)
        {
            m_HandTarget = (target, target.Owner.GetAllBelow<Renderer>());
        }

        return m_HandTarget.Shape;
    }

    /// <summary>The box round the shapes on the screen; none for no shape, or for one that reaches behind the eye.</summary>
    private static Rect? ShapeOnScreen(Camera camera, List<Renderer> shape)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var renderer in shape)
        {
            var box = renderer.Bounds;
            for (var corner = 0; corner < 8; corner++)
            {
                var at = box.Center + box.Extents * new Vector3(Sign(corner, 1), Sign(corner, 2), Sign(corner, 4));
                var seen = camera.WorldToScreenPoint(at);
                if (seen.Z <= 0)
                {
                    return null;
                }

                (min, max) = (Vector2.Min(min, seen.AsVector2()), Vector2.Max(max, seen.AsVector2()));
            }
        }

        return shape.Count == 0 ? null : Rect.Between(min, max);

        static float Sign(int corner, int bit) => (corner & bit) == 0 ? -1 : 1;
    }

    /// <summary>
    /// The middle of the box's lower edge; raised, but never above the box's top, so that the hand still fits on screen.
    /// Screen points count from the bottom.
    /// </summary>
    private static Vector2 UnderMiddle(Rect shape, float marginFromBottom) =>
        new(shape.Center.X, Math.Min(Math.Max(shape.Min.Y, marginFromBottom), shape.Max.Y));
}
