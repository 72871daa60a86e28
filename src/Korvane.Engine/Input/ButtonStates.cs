namespace Korvane.Engine;

/// <summary>
/// Which keys or buttons are held, and which changed in this frame. A press and release within one frame shows as both.
/// </summary>
internal sealed class ButtonStates<T> where T : struct, Enum
{
    public HashSet<T> Held { get; } = [];

    public HashSet<T> Pressed { get; } = [];

    public HashSet<T> Released { get; } = [];

    public void BeginFrame()
    {
        Pressed.Clear();
        Released.Clear();
    }

    public void Press(T button)
    {
        if (Held.Add(button))
        {
            Pressed.Add(button);
        }
    }

    /// <summary>Forgets a press that somebody has used up, and with it the release.</summary>
    public void Swallow(T button)
    {
        Held.Remove(button);
        Pressed.Remove(button);
        Released.Remove(button);
    }

    public void Release(T button)
    {
        if (Held.Remove(button))
        {
            Released.Add(button);
        }
    }
}
