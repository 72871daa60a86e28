namespace Korvane.Store;

/// <summary>What a weekly quest counts. No game action reports to any yet.</summary>
public enum WeeklyQuestType
{
    None = 0,
}
