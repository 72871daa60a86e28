namespace Korvane.Store;

public sealed partial class UIGameMark
{
    /// <summary>Far enough, in screen widths, to be outside the inner rectangle whatever the direction.</summary>
    private const float WellOutside = 20;

    private static readonly Vector3 CenterViewPort = new(0.5f, 0.5f, 0);

    /// <summary>The part of the screen within which markers stay.</summary>
    public Rect m_RectView { get; init; } = new(0.1f, 0.1f, 0.8f, 0.8f);

    /// <summary>How far beyond a marker at the edge its arrow sits, in the canvas's units.</summary>
    public float ArrowDistance { get; init; } = 100;

    /// <summary>The fraction of its way that a marker at the edge covers each frame.</summary>
    public float lerpSpeed { get; init; } = 1;

    private void Update(MarkContainer marker, bool canView)
    {
        var distance = canView ? Vector3.Distance(PlayerController.Instance.Transform.Position, marker.Target!.Position) : 0;
        var isShown = canView && distance >= marker.MinDistanceView;
        HideMark(marker, !isShown);
        if (isShown)
        {
            if (marker == m_LootBoxMark)
            {
                PlaceHand(marker.Target!);
            }
            else
            {
                Place(marker, marker.Target!.Position);
            }

            marker.mark.UpdateDistanceLabel(distance);
        }
    }

    private void Place(MarkContainer marker, Vector3 target)
    {
        var viewportPos = PlayerView.Camera.WorldToViewportPoint(target + marker.offset);
        if (viewportPos.Z >= 0 && FastMath.PointInRect(viewportPos, m_RectView))
        {
            // On the target itself, as for one behind a wall, the arrow would point from the edge at nothing.
            marker.mark.Rect.MoveToScreenPoint(viewportPos.AsVector2() * Screen.Size);
            marker.arrowRect?.Owner.SetActive(false);
            return;
        }

        // What lies behind the camera is projected on to the opposite side.
        var outwards = (viewportPos - CenterViewPort).WithZ(0) * (viewportPos.Z < 0 ? -1 : 1);
        outwards = outwards.Normalized == Vector3.Zero ? Vector3.Down : outwards;
        var farOut = CenterViewPort + FastMath.SetVectorLength(outwards, WellOutside);
        var edge = FastMath.LineIntersectionRect(CenterViewPort, farOut, m_RectView);
        var onScreen = edge.AsVector2() * Screen.Size;
        Approach(marker.mark.Rect, onScreen);
        if (marker.arrowRect is { } arrow)
        {
            var direction = (outwards.AsVector2() * Screen.Size).Normalized;
            Approach(arrow, onScreen + direction * ArrowDistance * arrow.RootCanvas!.ScaleFactor);
            arrow.Transform.LocalEulerAngles = new Vector3(0, 0, MathF.Atan2(-direction.X, direction.Y) * Maths.RadiansToDegrees);
        }
    }

    private void Approach(UiRect piece, Vector2 screenPoint) =>
        piece.MoveToScreenPoint(Vector2.Lerp(piece.LocalToScreen(Vector2.Zero), screenPoint, Maths.Clamp01(lerpSpeed)));
}
