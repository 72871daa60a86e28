namespace Korvane.Store;

/// <summary>What an achievement counts. No game action reports to any yet.</summary>
public enum AchievementType
{
    None = 0,
}
