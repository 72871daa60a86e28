/*
 * Hands each chest its number and gifts, and shows the points at once or as a short slide.
 */
namespace Korvane.Store;

/// <summary>The bar of milestone points with its chests.</summary>
public sealed class QuestMilestoneUI : Component
{
    private const float FillSeconds = 0.25f;

    public required UiImage fill;
    public required UiText pointsText;
    public required QuestChest[] chests;

    private float shownPoints;

    public void Initialized(Milestones milestones, AchievementManager.MilestoneGift[] gifts, bool isFillMileStoneBar)
    {
        // Pairs by position and stops at the shorter array.
        foreach (var (index, (chest, gift)) in chests.Zip(gifts).Index())
        {
            chest.Initialized(milestones, index + 1, gift.rewardItem);
        }

        // A slide still running would overwrite the new value.
        Tween.KillAll(this);
        if (isFillMileStoneBar)
        {
            Tween.Value(shownPoints, milestones.Points, FillSeconds, ShowPoints, this).InRealTime();
        }
        else
        {
            ShowPoints(milestones.Points);
        }
    }

    private void ShowPoints(float points)
    {
        // Remembered at each step, so a new slide starts from where an interrupted one stood.
        shownPoints = points;
        fill.FillAmount = points / Milestones.FullBar;
        pointsText.Text = $"{Maths.RoundToInt(points)}";
    }
}
