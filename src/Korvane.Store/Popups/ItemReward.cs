/*
 * Fills a card with a reward's icon and total, so that a value of 50 and an amount of 3 read 150.
 */
namespace Korvane.Store;

/// <summary>The card of one reward.</summary>
public sealed class ItemReward : Component
{
    public required UiImage iconReward;
    public required UiText amountReward;

    public Reward? currentReward { get; private set; }

    public void Init(Reward reward)
    {
        currentReward = reward;
        iconReward.Texture = reward.Icon;
        amountReward.Text = $"{reward.Value * reward.Amount}";
    }
}
