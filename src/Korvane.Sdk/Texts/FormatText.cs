namespace Korvane.Sdk;

/// <summary>What kind of argument, if any, fills the placeholders of a looked-up text.</summary>
public enum FormatText
{
    None = 0,
    F_String = 1,
    F_Int = 2,
    F_Float = 3,
}
