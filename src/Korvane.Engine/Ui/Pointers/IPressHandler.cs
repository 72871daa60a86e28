namespace Korvane.Engine;

/// <summary>Hears a press that begins on or below its object, and its end wherever that happens.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Also called when the press is taken over by a scroll view round it.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }
}
