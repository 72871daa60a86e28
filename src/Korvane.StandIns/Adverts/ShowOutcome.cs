namespace Korvane.StandIns;

/// <summary>How a local network meets the show of an advert that it has loaded.</summary>
public enum ShowOutcome
{
    Play,

    /// <summary>Accepts, and then reports a failure.</summary>
    Fail,

    /// <summary>Says no at once, as for an advert that has expired.</summary>
    Refuse,

    /// <summary>Accepts, and is never heard of again.</summary>
    Silent,
}
