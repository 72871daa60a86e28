namespace Korvane.Sdk;

/// <summary>How Odeeo's icon is sized for the rectangle that it is linked to.</summary>
public enum OdeeoSizing
{
    Flexible,
}
