namespace Korvane.Engine;

/// <summary>One press of the mouse or a finger, from its start to its release, and who gets its events.</summary>
internal sealed class Press(PointerEvent pointer, UiGraphic? hit)
{
    /// <summary>
    /// How far a press on a button may slip, as a share of the screen's height, before a list takes it as a drag.
    /// </summary>
    private const float DragThreshold = 0.015f;

    private readonly SceneObject? dragTarget = Handlers.Nearest<IDragHandler>(hit?.Owner);
    private SceneObject? pressTarget = Handlers.Nearest<IPressHandler>(hit?.Owner);
    private SceneObject? clickTarget = Handlers.Nearest<IClickHandler>(hit?.Owner);
    private Vector2 reportedPosition = pointer.Position;
    private bool isDragging;

    public PointerEvent Pointer => pointer;

    public bool IsTaken => hit is { SharesPointerWithWorld: false };

    public bool HasEnded => pointer.HasEnded;

    public void Begin() => Handlers.Call<IPressHandler, PointerEvent>(pressTarget, pointer, (to, e) => to.OnPointerDown(e));

    /// <summary>Reports the moves since the last report as one step.</summary>
    public void ReportDrag()
    {
        if (dragTarget is null || pointer.Position == reportedPosition || !(isDragging || TryBeginDrag()))
        {
            return;
        }

        pointer.Delta = pointer.Position - reportedPosition;
        reportedPosition = pointer.Position;
        Handlers.Call<IDragHandler, PointerEvent>(dragTarget, pointer, (to, e) => to.OnDrag(e));
    }

    /// <param name="releasedOn">What lies under the pointer; none when the press is called off.</param>
    public void End(UiGraphic? releasedOn)
    {
        pointer.HasEnded = true;
        LetGo();
        if (isDragging)
        {
            Handlers.Call<IDragHandler, PointerEvent>(dragTarget, pointer, (to, e) => to.OnDragEnd(e));
        }

        if (clickTarget == Handlers.Nearest<IClickHandler>(releasedOn?.Owner))
        {
            Handlers.Call<IClickHandler, PointerEvent>(clickTarget, pointer, (to, e) => to.OnPointerClick(e));
        }
    }

    private bool TryBeginDrag()
    {
        if (dragTarget != pressTarget)
        {
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold * Screen.Height)
            {
                return false;
            }

            LetGo();
            clickTarget = null;
        }

        return isDragging = true;
    }

    private void LetGo()
    {
        Handlers.Call<IPressHandler, PointerEvent>(pressTarget, pointer, (to, e) => to.OnPointerUp(e));
        pressTarget = null;
    }
}
