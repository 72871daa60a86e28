namespace Korvane.Store;

/// <summary>Picks the shopping strategy of the store's level.</summary>
public sealed class CustomerStrategiesManager : SceneSingleton<CustomerStrategiesManager>
{
    public required List<CustomerStrategySO> m_CustomerStrategies;

    /// <summary>A level that no strategy covers uses the last one.</summary>
    public CustomerStrategySO CurrentStrategy
    {
        get
        {
            var level = StoreLevelManager.Instance.CurrentLevel;
            return m_CustomerStrategies.Find(each => each.LevelRange.X <= level && level <= each.LevelRange.Y)
                ?? m_CustomerStrategies[^1];
        }
    }
}
