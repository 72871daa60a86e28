/*
 * Tracks how far the player is with daily quests, weekly quests and achievements, and resets the
 * first two. Counters live in QuestDataUser, keyed by quest type, and go to disk through
 * QuestFile; claim marks and milestone points are kept apart, in Preferences. The three Add
 * methods end in SetProgress, which stores, notifies and saves. WhenStarted swaps in the loaded
 * record, so progress has to be reported after it.
 */
namespace Korvane.Store;

/// <summary>Keeps the progress of quests and achievements.</summary>
public sealed partial class AchievementManager : SceneSingleton<AchievementManager>
{
    public required AchievementDataSO AchievementDataSO;

    public QuestData_User QuestDataUser { get; private set; } = new();

    public DailyQuestData[] dailyQuestData => AchievementDataSO.dailyQuestData;

    public WeeklyQuestData[] weeklyQuestData => AchievementDataSO.weeklyQuestData;

    public AchievementDataGroup[] achievementDataGroup => AchievementDataSO.achievementDataGroup;

    public MilestoneGift[] dailyMilestoneGift => AchievementDataSO.dailyMilestoneGift;

    public MilestoneGift[] weeklyMilestoneGift => AchievementDataSO.weeklyMilestoneGift;

    /// <summary>
    /// Gives the first quest of that type, or null when today's quests have none.
    /// </summary>
    public DailyQuestData? GetDailyQuestData(DailyQuestType type) => Array.Find(dailyQuestData, quest => quest.questType == type);

    public int GetDailyQuestProgress(DailyQuestType type) => QuestDataUser.dailyProgress.GetValueOrDefault(type);

    public int GetWeeklyQuestProgress(WeeklyQuestType type) => QuestDataUser.weeklyProgress.GetValueOrDefault(type);

    public int GetAchievementProgress(AchievementType type) => QuestDataUser.achievementProgress.GetValueOrDefault(type);

    public void AddDailyQuestProgress(DailyQuestType type, int idTarget, int value = 1, Action? callback = null)
    {
        // Progress counts only when the type is among today's quests and the target fits. A quest
        // for target 7 ignores a report for 5, without callback or save, while one for AnyTarget
        // takes both.
        if (GetDailyQuestData(type) is { } quest && (quest.idTarget == idTarget || quest.idTarget == DailyQuestData.AnyTarget))
        {
            SetProgress(QuestDataUser.dailyProgress, type, GetDailyQuestProgress(type) + value, callback);
        }
    }

    public void AddWeeklyQuestProgress(WeeklyQuestType type, int value = 1, Action? callback = null) =>
        SetProgress(QuestDataUser.weeklyProgress, type, GetWeeklyQuestProgress(type) + value, callback);

    /// <param name="isAddValue">False replaces the progress.</param>
    public void AddAchievementProgress(AchievementType type, int value = 1, bool isAddValue = true, Action? callback = null) =>
        SetProgress(QuestDataUser.achievementProgress, type, isAddValue ? GetAchievementProgress(type) + value : value, callback);

    public bool HasDailyQuestActive() => Milestones.Daily.HasChestReady(dailyMilestoneGift.Length) || IsAnyReady(dailyQuestData);

    public bool HasWeeklyQuestActive() =>
        Milestones.Weekly.HasChestReady(weeklyMilestoneGift.Length) || IsAnyReady(weeklyQuestData);

    public bool HasAchievementActive() => achievementDataGroup.Any(group => IsAnyReady(group.achievementData));

    /// <summary>Whether anything can be claimed.</summary>
    public bool HasQuestActive() => HasDailyQuestActive() || HasWeeklyQuestActive() || HasAchievementActive();

    public void ResetDailyAllQuestProgress()
    {
        // Runs before GenerateDailyQuestData, so the count is that of the outgoing quests, whose
        // marks are the ones to clear.
        ResetQuests(QuestDataUser.dailyProgress, dailyQuestData.Length, dailyQuestClaimKey);
        Milestones.Daily.Reset(dailyMilestoneGift.Length);
        AchievementDataSO.GenerateDailyQuestData();
    }

    public void ResetAllWeeklyQuestProgress()
    {
        ResetQuests(QuestDataUser.weeklyProgress, weeklyQuestData.Length, weeklyQuestClaimKey);
        Milestones.Weekly.Reset(weeklyMilestoneGift.Length);
    }

    public void SaveData() => QuestFile.Save(QuestDataUser);

    protected override void WhenStarted()
    {
        foreach (var group in achievementDataGroup)
        {
            // Steps get their ID from their position, the first being 0, and share the description
            // and type of their group.
            foreach (var (index, step) in group.achievementData.Index())
            {
                (step.ID, step.description, step.questType) = (index, group.description, group.questType);
            }
        }

        QuestDataUser = QuestFile.Load();
    }

    private static bool IsAnyReady(IEnumerable<Quest> quests) => quests.Any(quest => quest.IsReadyToClaim);

    private static void ResetQuests<TType>(Dictionary<TType, int> progress, int questCount, string claimKey)
        where TType : struct, Enum
    {
        // Turns positions into enum values: a count of 3 clears the values 0, 1 and 2. This relies
        // on quest types being numbered from 0 without gaps.
        foreach (var type in Enumerable.Range(0, questCount).Select(value => (TType)Enum.ToObject(typeof(TType), value)))
        {
            // Types that were never counted get no entry; reading them yields 0 anyway.
            if (progress.ContainsKey(type))
            {
                progress[type] = 0;
            }

            // The key ends in the enum member's name, so renaming a member orphans its stored
            // claim mark.
            Preferences.SetInt(claimKey + type, 0);
        }
    }

    private void SetProgress<TType>(Dictionary<TType, int> progress, TType type, int value, Action? callback)
        where TType : struct, Enum
    {
        progress[type] = value;
        // The callback already sees the new value, and what it changes in the record is saved with
        // it.
        callback?.Invoke();
        SaveData();
    }
}
