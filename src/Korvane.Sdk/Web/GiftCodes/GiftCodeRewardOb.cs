namespace Korvane.Sdk;

/// <summary>One reward of a gift code.</summary>
public sealed class GiftCodeRewardOb
{
    public int amount;
    public int type;
}
