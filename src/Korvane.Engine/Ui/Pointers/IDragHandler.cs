namespace Korvane.Engine;

/// <summary>Hears the moves of a press that began on or below its object.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}
