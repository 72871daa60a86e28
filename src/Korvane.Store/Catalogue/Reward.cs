namespace Korvane.Store;

/// <summary>What a store level or an achievement gives: <see cref="Amount"/> times <see cref="Value"/>.</summary>
public sealed class Reward
{
    public Enums.ETypeReward TypeReward { get; set; }
    public int Value { get; set; }
    public int Amount { get; set; } = 1;
    public Texture? Icon { get; set; }
}
