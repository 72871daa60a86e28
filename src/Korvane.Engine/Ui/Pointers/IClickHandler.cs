namespace Korvane.Engine;

/// <summary>Hears a press that begins and ends on or below its object.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
