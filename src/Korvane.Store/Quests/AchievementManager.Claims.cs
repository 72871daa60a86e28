/*
 * Reads and writes the claim flags of quests and achievement steps, and passes points and chests
 * on to Milestones. A flag's key is a prefix plus the type's name; 0 means open and the setters
 * write 1. Renaming an enum member or a prefix therefore cuts the link to flags already saved.
 */
namespace Korvane.Store;

// What has been claimed is kept in the preferences. A getter answers true while its reward is still to be had.
public sealed partial class AchievementManager
{
    public const string dailyQuestClaimKey = "daily_quest_Claim_";
    public const string weeklyQuestClaimKey = "weekly_quest_Claim_";
    public const string achievementClaimKey = "achievement_quest_Claim_";
    public const string dailyMilestoneClaimKey = "daily_milestone_claim_";
    public const string weeklyMilestoneClaimKey = "weekly_milestone_claim_";

    public static int dailyMilestone
    {
        get => Milestones.Daily.Points;
        set => Milestones.Daily.Points = value;
    }

    public static int weeklyMilestone
    {
        get => Milestones.Weekly.Points;
        set => Milestones.Weekly.Points = value;
    }

    public static bool GetDailyClaimState(DailyQuestType type) => Preferences.GetInt(dailyQuestClaimKey + type) == 0;

    public static bool GetWeeklyClaimState(WeeklyQuestType type) => Preferences.GetInt(weeklyQuestClaimKey + type) == 0;

    /// <summary>
    /// The index keeps the steps of one type apart: the key for index 2 ends in _2.
    /// SetAchievementClaimState must build the same key.
    /// </summary>
    public static bool GetAchievementClaimState(AchievementType type, int index) =>
        Preferences.GetInt($"{achievementClaimKey}{type}_{index}") == 0;

    public static bool GetDailyMilestoneClaimState(int n) => Milestones.Daily.IsUnopened(n);

    public static bool GetWeeklyMilestoneClaimState(int n) => Milestones.Weekly.IsUnopened(n);

    /// <summary>
    /// Only marks the quest as claimed; its milestone points are added by DailyQuestData.Claim.
    /// </summary>
    public static void SetDailyClaimState(DailyQuestType type) => Preferences.SetInt(dailyQuestClaimKey + type, 1);

    public static void SetWeeklyClaimState(WeeklyQuestType type) => Preferences.SetInt(weeklyQuestClaimKey + type, 1);

    public static void SetAchievementClaimState(AchievementType type, int index) =>
        Preferences.SetInt($"{achievementClaimKey}{type}_{index}", 1);

    public static void SetDailyMilestoneClaimState(int n) => Milestones.Daily.Open(n);

    public static void SetWeeklyMilestoneClaimState(int n) => Milestones.Weekly.Open(n);
}
