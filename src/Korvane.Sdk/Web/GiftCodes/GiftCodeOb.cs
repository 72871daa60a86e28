namespace Korvane.Sdk;

/// <summary>The answer to a gift code.</summary>
public sealed class GiftCodeOb : ApiResultOb
{
    public List<GiftCodeRewardOb> rewards = [];

    /// <summary>Lists the rewards; granting them is up to the caller.</summary>
    public List<(int Type, int Amount)> RcvReward() => rewards.ConvertAll(reward => (reward.type, reward.amount));
}
