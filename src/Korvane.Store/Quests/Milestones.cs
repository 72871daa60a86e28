/*
 * Stores points and opened chests directly in Preferences, so changes need no separate save call.
 * Daily and Weekly are two tracks with the same rules under different keys. A chest is ready from
 * the moment its points are reached until Open marks it, and Reset starts the track over.
 */
namespace Korvane.Store;

/// <summary>The points that claimed quests have gathered, and the chests along them, numbered from 1.</summary>
public sealed class Milestones(string pointsKey, string chestKey)
{
    public const int PointsPerChest = 25;
    public const int FullBar = 100;

    public static Milestones Daily { get; } = new("daily_milestone", AchievementManager.dailyMilestoneClaimKey);

    public static Milestones Weekly { get; } = new("weekly_milestone", AchievementManager.weeklyMilestoneClaimKey);

    public int Points
    {
        get => Preferences.GetInt(pointsKey);
        set => Preferences.SetInt(pointsKey, value);
    }

    /// <summary>
    /// Chest 3 needs 3 * 25 = 75 points.
    /// </summary>
    public bool IsReached(int chest) => chest * PointsPerChest <= Points;

    public bool IsUnopened(int chest) => Preferences.GetInt(chestKey + chest) == 0;

    public bool IsReady(int chest) => IsReached(chest) && IsUnopened(chest);

    public bool HasChestReady(int chests) => Enumerable.Range(1, chests).Any(IsReady);

    public void Open(int chest) => Preferences.SetInt(chestKey + chest, 1);

    public void Reset(int chests)
    {
        Points = 0;
        for (var chest = 1; chest <= chests; chest++)
        {
            Preferences.SetInt(chestKey + chest, 0);
        }
    }
}
