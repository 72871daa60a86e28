namespace Korvane.Sdk;

/// <summary>A place for Odeeo's icon, or for the button on it.</summary>
public enum OdeeoIconPosition
{
    Centered,
    TopLeft,
}
