namespace Korvane.Store;

/// <summary>A look for the store as a reward; its value is a paint code such as "1:1:1".</summary>
public sealed class RewardPaint
{
    public Enums.ETypeReward TypeReward { get; set; }
    public string Value { get; set; } = "";
    public int Amount { get; set; } = 1;
    public Texture? Icon { get; set; }
}
