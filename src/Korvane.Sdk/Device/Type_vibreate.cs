/*
 * Fixes the number of each vibration kind; the numbers don't follow strength.
 */
namespace Korvane.Sdk;

/// <summary>The kinds of vibration.</summary>
public enum Type_vibreate
{
    Vib_Max = 0,
    Vib_Error = 1,
    Vib_Success = 2,
    Vib_Waring = 3,
    Vib_Light = 4,
    Vib_Medium = 5,
    Vib_Heavy = 6,
    Vib_Min = 7,
}
