namespace Korvane.Engine;

/// <summary>Hears the mouse come over its object and leave it.</summary>
public interface IHoverHandler
{
    void OnHover(bool isOver);
}
