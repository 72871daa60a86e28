namespace Korvane.Sdk;

/// <summary>The difficulty at which a level is played.</summary>
public enum TypeDif
{
    Easy = 0,
    Normal = 1,
    Hard = 2,
}
