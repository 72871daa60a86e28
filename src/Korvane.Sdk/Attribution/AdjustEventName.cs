namespace Korvane.Sdk;

/// <summary>The events offered to <see cref="AdjustHelper"/>.</summary>
public enum AdjustEventName
{
    AdsFull = 0,
    AdsGift = 1,
    AdsTotal = 2,
    LevelFail = 4,
    LevelPass = 5,
    ResGet = 6,
    ResSpend = 7,
    Retention = 8,
    LevelPlay = 9,
}
