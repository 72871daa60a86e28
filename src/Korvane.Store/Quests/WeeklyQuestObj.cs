/*
 * Adds milestone points and the quest's amount to the common row; the cast demands that the quest
 * is a WeeklyQuestData.
 */
namespace Korvane.Store;

/// <summary>The row of a weekly quest.</summary>
public sealed class WeeklyQuestObj : QuestRow
{
    public required UiText milestonePoint;
    public required UiText amount;

    public override void Initialized(Quest shown)
    {
        base.Initialized(shown);
        var weekly = (AchievementManager.WeeklyQuestData)shown;
        (milestonePoint.Text, amount.Text) = ($"x{weekly.milestonePoint}", $"{weekly.amount}");
    }
}
