namespace Korvane.Engine;

/// <summary>The keys that a field takes, for a keyboard on the screen to offer.</summary>
public enum FieldKeys
{
    Letters,
    Digits,

    /// <summary>Digits and a decimal point.</summary>
    Money,
}
