/*
 * Holds the tables of quests, achievements and chests, and can replace the daily quests and the
 * achievements with random ones. Both generators first point availableRewards at their own pool,
 * then pair quest types with what GenerateRewards draws from it. That order matters, because the
 * pool is shared state and not an argument.
 */
using static Korvane.Store.AchievementManager;

namespace Korvane.Store;

/// <summary>The quests, achievements and chests, and the pools from which new ones draw their rewards.</summary>
public sealed class AchievementDataSO
{
    private const int DailyQuests = 7;
    private const float Certain = 100f;

    public required DailyQuestData[] dailyQuestData;
    public required WeeklyQuestData[] weeklyQuestData;
    public required AchievementDataGroup[] achievementDataGroup;
    public required MilestoneGift[] dailyMilestoneGift;
    public required MilestoneGift[] weeklyMilestoneGift;
    public required List<RewardProbability> rewardProbabilities;
    public required List<Reward> dailyRewards;
    public required List<Reward> achievementRewards;

    /// <summary>The pool of the next draw.</summary>
    public List<Reward> availableRewards { get; set; } = [];

    /// <summary>
    /// Returns fewer than count when there are not enough types; no type comes twice.
    /// </summary>
    public static List<DailyQuestType> GetRandomQuests(int count, DailyQuestType ignoreType = DailyQuestType.None) =>
        [.. Rng.Shuffled(Enum.GetValues<DailyQuestType>().Where(type => type != ignoreType)).Take(count)];

    /// <summary>Does nothing: the quests and achievements are drawn when asked for, so there is nothing to prepare.</summary>
    public void InitData()
    {
    }

    public void GenerateDailyQuestData()
    {
        availableRewards = dailyRewards;
        var types = GetRandomQuests(DailyQuests);
        // Zip stops at the shorter list, so a lack of types or rewards means fewer quests, not an
        // error.
        dailyQuestData = [.. types.Zip(GenerateRewards(DailyQuests), NewQuest)];

        static DailyQuestData NewQuest(DailyQuestType type, Reward reward) =>
            new() { questType = type, require = 1, rewardItem = [reward] };
    }

    public void GenerateAchievementData()
    {
        availableRewards = achievementRewards;
        var types = Enum.GetValues<AchievementType>();
        achievementDataGroup =
        [
            .. types.Zip(GenerateRewards(types.Length), (type, reward) =>
                new AchievementDataGroup("", type, new AchievementData { require = 1, giftData = [reward], questType = type })),
        ];
    }

    /// <summary>Draws without putting back, until the pool has nothing left that can be drawn and is filled again.</summary>
    public List<Reward> GenerateRewards(int count)
    {
        if (MathF.Abs(rewardProbabilities.Sum(kind => kind.Probability) - Certain) > 0.01f)
        {
            throw new InvalidOperationException("Total probability must be 100%");
        }

        // Rewards whose kind has no chance are left out, or a pool holding only those would keep
        // the loop rolling for ever.
        var drawable = availableRewards.FindAll(CanBeDrawn);
        List<Reward> pool = [], drawn = [];
        while (drawn.Count < count && drawable.Count > 0)
        {
            // With 3 drawable rewards and a count of 7, the pool is refilled after the third and
            // the sixth draw.
            pool = pool.Count > 0 ? pool : [.. drawable];
            var kind = DrawKind();
            // A kind that is used up in this round finds nothing, and the loop rolls again.
            if (pool.Find(candidate => candidate.TypeReward == kind) is { } reward)
            {
                pool.Remove(reward);
                drawn.Add(CopyOf(reward));
            }
        }

        return drawn;
    }

    private static Reward CopyOf(Reward reward) =>
        new() { TypeReward = reward.TypeReward, Value = reward.Value, Amount = reward.Amount, Icon = reward.Icon };

    private bool CanBeDrawn(Reward reward) =>
        rewardProbabilities.Exists(kind => kind.TypeReward == reward.TypeReward && kind.Probability > 0);

    private Enums.ETypeReward? DrawKind()
    {
        var left = Rng.Range(0f, Certain);
        // With kinds at 70 and 30, a roll of 80 leaves 10, then -20, so the second is chosen. If
        // no kind brings it below zero the result is null, which matches no reward and leads to
        // another roll.
        return rewardProbabilities.Find(kind => (left -= kind.Probability) < 0)?.TypeReward;
    }
}
