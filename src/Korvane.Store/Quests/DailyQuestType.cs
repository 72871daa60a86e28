namespace Korvane.Store;

/// <summary>What a daily quest counts. No game action reports to any yet.</summary>
public enum DailyQuestType
{
    None = 0,
}
