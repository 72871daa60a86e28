namespace Korvane.Content;

/// <summary>
/// The store levels. A sale earns about 15 points, so they come about once a day at first and every other day by the end of a
/// month.
/// </summary>
public static class LevelTable
{
    private const int Levels = 30;
    private const int MilestoneEvery = 5;

    public static StoreLevelManager.LevelRequirement[] Define() =>
        [.. Enumerable.Range(0, Levels).Select(Row)];

    private static StoreLevelManager.LevelRequirement Row(int level) => new(PointsToLeave(level), RewardsFor(level));

    private static int PointsToLeave(int level) => 50 + 50 * level;

    private static List<Reward> RewardsFor(int level)
    {
        // A store starts at level 1, so nobody reaches it.
        if (level <= 1)
        {
            return [];
        }

        int money = 20 + 15 * level;
        bool isMilestone = level % MilestoneEvery == 0;
        return
        [
            new Reward { TypeReward = Enums.ETypeReward.Money, Value = isMilestone ? 2 * money : money, Icon = Pictures.Cash },
            new Reward { TypeReward = Enums.ETypeReward.Energy, Value = isMilestone ? 25 : 10, Icon = Pictures.Energy },
        ];
    }
}
