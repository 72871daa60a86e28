/*
 * Describes quests, achievement steps and chests, and holds the progress counts. Each kind of
 * quest uses its type to ask the manager for progress and for its claim flag, and keeps neither
 * itself. Claim marks the quest and, for daily and weekly ones, adds milestone points; it does not
 * hand out the rewards.
 */
namespace Korvane.Store;

// The quests as they are authored, and the progress as it is saved.
public sealed partial class AchievementManager
{
    public sealed class DailyQuestData : Quest
    {
        public const int AnyTarget = 9999;

        public DailyQuestType questType { get; init; }

        /// <summary>
        /// A quest authored without a target gets AnyTarget.
        /// </summary>
        public int idTarget { get; init; } = AnyTarget;

        public Reward[] rewardItem { get; init; } = [];

        public int milestonePoint { get; init; }

        public override IReadOnlyList<Reward> Rewards => rewardItem;

        public override int Progress() => Instance.GetDailyQuestProgress(questType);

        /// <summary>
        /// True means that the reward is still waiting, not that it has been taken.
        /// </summary>
        public override bool IsClaim() => GetDailyClaimState(questType);

        /// <summary>
        /// Adds the points on each call without looking at the flag, so call it only while IsClaim
        /// is true.
        /// </summary>
        public override void Claim()
        {
            SetDailyClaimState(questType);
            dailyMilestone += milestonePoint;
        }
    }

    public sealed class WeeklyQuestData : Quest
    {
        public WeeklyQuestType questType { get; init; }

        public Reward[] rewardItem { get; init; } = [];

        public int milestonePoint { get; init; }

        /// <summary>Shown as the reward's amount.</summary>
        public int amount { get; init; }

        public override IReadOnlyList<Reward> Rewards => rewardItem;

        public override int Progress() => Instance.GetWeeklyQuestProgress(questType);

        public override bool IsClaim() => GetWeeklyClaimState(questType);

        /// <summary>
        /// Follows the daily pattern, but the points go to the separate weekly count.
        /// </summary>
        public override void Claim()
        {
            SetWeeklyClaimState(questType);
            weeklyMilestone += milestonePoint;
        }
    }

    /// <summary>One step of an achievement. Its id, text and type come from its group.</summary>
    public sealed class AchievementData : Quest
    {
        /// <summary>
        /// Part of the claim key, so a step given another ID reads another saved flag.
        /// </summary>
        public int ID { get; set; }

        public Texture? iconAchievement { get; init; }

        public Reward[] giftData { get; init; } = [];

        public AchievementType questType { get; set; }

        public override IReadOnlyList<Reward> Rewards => giftData;

        public override int Progress() => Instance.GetAchievementProgress(questType);

        public override bool IsClaim() => GetAchievementClaimState(questType, ID);

        /// <summary>
        /// Achievements carry no milestone points, so the flag is all there is to set.
        /// </summary>
        public override void Claim() => SetAchievementClaimState(questType, ID);
    }

    public sealed record AchievementDataGroup(
        string description, AchievementType questType, params AchievementData[] achievementData);

    /// <summary>What one chest holds.</summary>
    public sealed record MilestoneGift(params Reward[] rewardItem);

    /// <summary>The saved progress.</summary>
    public sealed class QuestData_User
    {
        /// <summary>
        /// The initialiser covers progress that is not set at all and the ?? covers an explicit
        /// null, so readers get a dictionary either way.
        /// </summary>
        public Dictionary<DailyQuestType, int> dailyProgress { get; init => field = value ?? []; } = [];

        public Dictionary<WeeklyQuestType, int> weeklyProgress { get; init => field = value ?? []; } = [];

        public Dictionary<AchievementType, int> achievementProgress { get; init => field = value ?? []; } = [];
    }
}
