namespace Korvane.Store;

/// <summary>The row of one step of an achievement.</summary>
public sealed class AchievementObj : QuestRow
{
    public required UiImage icon;

    public override void Initialized(Quest shown)
    {
        base.Initialized(shown);
        icon.Texture = ((AchievementManager.AchievementData)shown).iconAchievement ?? icon.Texture;
    }
}
