namespace Korvane.StandIns;

/// <summary>How a local network meets a load.</summary>
public enum LoadOutcome
{
    Fill,
    Fail,
    Silent,
}
