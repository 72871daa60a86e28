namespace Korvane.Store;

/// <summary>The chance, in percent, that a drawn reward is of a kind.</summary>
public sealed record RewardProbability(Enums.ETypeReward TypeReward, float Probability);
