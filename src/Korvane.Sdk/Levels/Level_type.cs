namespace Korvane.Sdk;

/// <summary>The level counters of <see cref="GameRes"/>.</summary>
public enum Level_type
{
    Common = 0,
    Normal = 1,
}
