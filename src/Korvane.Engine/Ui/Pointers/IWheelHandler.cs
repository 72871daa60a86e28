namespace Korvane.Engine;

/// <summary>Hears the wheel turn while the mouse is on or below its object.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
