/*
 * Adds the milestone points to the common row; the cast demands that the quest is a
 * DailyQuestData.
 */
namespace Korvane.Store;

/// <summary>The row of a daily quest.</summary>
public sealed class DailyQuestObj : QuestRow
{
    public required UiText milestonePoint;

    public override void Initialized(Quest shown)
    {
        base.Initialized(shown);
        milestonePoint.Text = $"x{((AchievementManager.DailyQuestData)shown).milestonePoint}";
    }
}
