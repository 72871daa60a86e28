namespace Korvane.Store;

/// <summary>Turns store points into store levels. The level never goes down.</summary>
public sealed class StoreLevelManager : SceneSingleton<StoreLevelManager>
{
    public Texture? iconReward;
    public Texture? iconReward1;

    /// <summary>Row L holds the points needed to leave level L and the rewards for reaching it.</summary>
    public required LevelRequirement[] m_LevelRequirements;

    /// <summary>Raised with the amount and whether it was gained.</summary>
    public event Action<int, bool>? onPointChanged;

    /// <summary>Raised with true on a level-up.</summary>
    public event Action<bool>? onLevelChanged;
    public event Action? onDisabled;

    public int CurrentLevel
    {
        get => Progression.CurrentStoreLevel;
        set
        {
            Progression.CurrentStoreLevel = value;
            SaveManager.Instance.SaveProgression();
        }
    }

    /// <summary>Points gathered towards the next level.</summary>
    public int CurrentPoint
    {
        get => Progression.CurrentStorePoint;
        set
        {
            Progression.CurrentStorePoint = value;
            SaveManager.Instance.SaveProgression();
        }
    }

    public bool IsFirstLevel => CurrentLevel < 2;
    public bool IsLastLevel => CurrentLevel >= m_LevelRequirements.Length;
    public bool MaxLevel => CurrentLevel > m_LevelRequirements.Length;

    /// <summary>The points to exceed for the next level; at the last level, the most that can be held.</summary>
    public int NextLevelRequirement => m_LevelRequirements[IsLastLevel ? ^1 : CurrentLevel].RequiredPoints;

    private static SaveManager.ProgressionContainer Progression => SaveManager.Instance.Progression;

    public List<Reward>? GetRewardsByLevel(int level) => m_LevelRequirements.ElementAtOrDefault(level)?.Rewards;

    public void AddPoint(int amount)
    {
        if (IsLastLevel && CurrentPoint >= NextLevelRequirement)
        {
            return;
        }

        int points = CurrentPoint + amount;
        Progression.CurrentStorePoint = IsLastLevel ? Math.Min(points, NextLevelRequirement) : points;
        Settle(amount, increased: true);
    }

    public void RemovePoint(int amount)
    {
        if (IsFirstLevel && CurrentPoint <= 0)
        {
            return;
        }

        int points = CurrentPoint - amount;
        Progression.CurrentStorePoint = Math.Max(points, 0);
        Settle(IsFirstLevel && points <= 0 ? 0 : amount, increased: false);
    }

    protected override void WhenDisabled() => onDisabled?.Invoke();

    private void Settle(int amount, bool increased)
    {
        CheckLevelChange();
        onPointChanged?.Invoke(amount, increased);
        Progression.DailyStatisticsData.StorePoint += increased ? amount : -amount;
        SaveManager.Instance.SaveProgression();
    }

    /// <summary>One level at most: what is left over waits for the next check.</summary>
    private void CheckLevelChange()
    {
        if (IsLastLevel || CurrentPoint <= NextLevelRequirement)
        {
            return;
        }

        Progression.CurrentStorePoint -= NextLevelRequirement;
        CurrentLevel++;
        onLevelChanged?.Invoke(true);
        StoreEvents.Record(MyEventLog.level_up, CurrentLevel, "level_up");
    }

    /// <summary>One row of the level table.</summary>
    public sealed record LevelRequirement(int RequiredPoints, List<Reward> Rewards);
}
