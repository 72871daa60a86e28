namespace Korvane.Store;

/// <summary>Says how long it is until the next customer.</summary>
public sealed class CustomerSpawnSettingManager : SceneSingleton<CustomerSpawnSettingManager>
{
    public required List<CustomerSpawnSettingSO> m_SpawnSettings;

    /// <summary>Seconds of game time. A level that no setting covers uses the last one.</summary>
    public float GetCustomerSpawningTime()
    {
        var level = StoreLevelManager.Instance.CurrentLevel;
        var setting = m_SpawnSettings.Find(each => each.PlayerLevelRange.x <= level && level <= each.PlayerLevelRange.y);
        var seconds = (setting ?? m_SpawnSettings[^1]).SpawnTimeRange;
        return Rng.Range(seconds.x, seconds.y);
    }

    public void LoadDataConfig()
    {
        if (SaveJson.ParseSwitch<List<CustomerSpawnSettingSO>>(ABTestConfigure.CFSpawnData) is { Count: > 0 } remote)
        {
            m_SpawnSettings = remote;
        }
    }
}
