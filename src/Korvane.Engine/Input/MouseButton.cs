/*
 * Names the mouse buttons that input events carry and ButtonStates tracks.
 */
namespace Korvane.Engine;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}
