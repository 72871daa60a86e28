namespace Korvane.Store;

/// <summary>What daily quests, weekly quests and the steps of achievements have in common.</summary>
public abstract class Quest
{
    /// <summary>The count that completes it.</summary>
    public required int require { get; init; }

    /// <summary>"{0}" stands for <see cref="require"/>.</summary>
    public string description { get; set; } = "";

    public abstract IReadOnlyList<Reward> Rewards { get; }

    public bool IsReadyToClaim => IsComplete() && IsClaim();

    public abstract int Progress();

    /// <summary>True until it has been claimed.</summary>
    public abstract bool IsClaim();

    public abstract void Claim();

    public bool IsComplete() => Progress() >= require;
}
