namespace Korvane.Sdk;

/// <summary>How a looked-up text is capitalised.</summary>
public enum StateCapText
{
    None = 0,
    FirstCap = 1,
    FirstCapOnly = 2,
    AllCap = 3,
    AllLow = 4,
}
