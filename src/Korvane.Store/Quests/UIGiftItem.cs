namespace Korvane.Store;

/// <summary>One reward: its picture and how much of it there is.</summary>
public sealed class UIGiftItem : Component
{
    public required UiImage icon;
    public required UiText amount;

    public void Initialized(Reward reward) => (icon.Texture, amount.Text) = (reward.Icon, $"{reward.Value * reward.Amount}");
}
