namespace Korvane.Engine;

/// <summary>How a partly filled image grows.</summary>
public enum FillMode
{
    FromLeft,
    FromBottom,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
