/*
 * The lower-cased member name, not the number, picks the stored counter: isAddRes reads Gold from
 * game_res_gold.
 */
namespace Korvane.Sdk;

/// <summary>The resource counters of <see cref="GameRes"/>.</summary>
public enum RES_type
{
    None = -1,
    SpinTicket = 0,
    Gold = 1,
    Heart = 2,
    BackgroundTheme = 3,
    BlockTheme = 4,
    Booster = 5,
    Cup = 6,
    Block = 7,
    AddMove = 8,
    Avatar = 9,
    AddTime = 10,
    SpecialSpinTicket = 11,
}
