/*
 * Supplies the data for quests, achievements and chest gifts as one AchievementDataSO. Define
 * fills it through the small builders below: Cash and Energy make rewards, and Daily, Weekly and
 * Achievement wrap them with a text and a goal.
 */
using static Korvane.Store.AchievementManager;

namespace Korvane.Content;

/// <summary>The quests, achievements and chests.</summary>
internal static class QuestTable
{
    /// <summary>
    /// Builds a new object at each call. Four quests stand beside four milestone gifts, for the day
    /// and for the week alike, and each quest carries PointsPerChest, so keep the counts in step.
    /// The two probabilities, 60 and 40, add up to 100.
    /// </summary>
    public static AchievementDataSO Define() => new()
    {
        dailyQuestData =
        [
            Daily("Serve 15 customers", 15, Cash(25)), Daily("Put 60 items on the shelves", 60, Cash(20)),
            Daily("Place 3 orders", 3, Energy(5)), Daily("Set 2 prices", 2, Energy(3)),
        ],
        weeklyQuestData =
        [
            Weekly("Serve {0} customers", 120, Cash(200)), Weekly("Finish {0} days", 7, Energy(20)),
            Weekly("Unpack {0} boxes", 40, Cash(120)), Weekly("Take {0} card payments", 50, Cash(100)),
        ],
        achievementDataGroup =
        [
            Achievement("Serve {0} customers in all", Icons.People, 100, 500, 2000),
            Achievement("Own {0} product licences", Icons.Licence, 3, 6, 9),
            Achievement("Reach store level {0}", Icons.Trophy, 5, 15, 30),
        ],
        dailyMilestoneGift = [new(Cash(10)), new(Energy(5)), new(Cash(30)), new(Cash(50), Energy(10))],
        weeklyMilestoneGift = [new(Cash(50)), new(Energy(15)), new(Cash(150)), new(Cash(300), Energy(30))],
        rewardProbabilities = [new(Enums.ETypeReward.Money, 60), new(Enums.ETypeReward.Energy, 40)],
        dailyRewards = [Cash(15), Cash(25), Energy(3), Energy(5)],
        achievementRewards = [Cash(100), Cash(250), Energy(20)],
    };

    private static Reward Cash(int value) => new() { TypeReward = Enums.ETypeReward.Money, Value = value, Icon = Pictures.Cash };

    private static Reward Energy(int value) =>
        new() { TypeReward = Enums.ETypeReward.Energy, Value = value, Icon = Pictures.Energy };

    /// <summary>
    /// The text has its number written out, so a new count must be changed in both places.
    /// </summary>
    private static DailyQuestData Daily(string text, int count, Reward reward) =>
        new() { description = text, require = count, rewardItem = [reward], milestonePoint = Milestones.PointsPerChest };

    /// <summary>
    /// The text keeps a {0} for the count, unlike a daily one.
    /// </summary>
    private static WeeklyQuestData Weekly(string text, int count, Reward reward) => new()
    {
        description = text,
        require = count,
        rewardItem = [reward],
        milestonePoint = Milestones.PointsPerChest,
        amount = reward.Value * reward.Amount,
    };

    private static AchievementDataGroup Achievement(string text, Texture icon, params int[] counts)
    {
        // Select also passes the position, which Step uses to size the gift.
        return new(text, AchievementType.None, [.. counts.Select(Step)]);

        // Gifts grow by step, not by goal: counts of 100, 500 and 2000 give 100, 200 and 300 in
        // cash.
        AchievementData Step(int count, int index) =>
            new() { require = count, iconAchievement = icon, giftData = [Cash(100 * (index + 1))] };
    }
}
