namespace Korvane.Sdk;

/// <summary>The counters that the event log keeps from one run to the next.</summary>
public sealed class EventDataSave
{
    public float totalTimePlayGame;

    /// <summary>When the last new login day was counted.</summary>
    public DateTime previousTimeRetention;

    /// <summary>Days, after the first, on which the game was opened.</summary>
    public int dayRetention;
    public DateTime timeStartGame;
    public int totalTimeOpen;

    /// <summary>For the JSON reader, which fills the fields itself.</summary>
    public EventDataSave()
    {
    }

    public EventDataSave(bool isStartGame)
    {
        if (isStartGame)
        {
            timeStartGame = WallClock.Now;
            previousTimeRetention = timeStartGame;
        }
    }
}
