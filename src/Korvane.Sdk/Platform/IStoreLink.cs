namespace Korvane.Sdk;

/// <summary>
/// All that the SDK knows of the store. While the store's scene isn't up, the figures are 0 and reloads do nothing.
/// </summary>
public interface IStoreLink
{
    int Level { get; }

    int Day { get; }

    float Money { get; }

    int Energy { get; }

    Transform? Player { get; }

    /// <summary>False when the player has switched sound off.</summary>
    bool IsSoundOn { get; }

    /// <summary><see cref="ABTestConfigure.CFSpawnData"/> has changed.</summary>
    void ReloadCustomerSpawns();

    /// <summary><see cref="ABTestConfigure.CFCashiersData"/> has changed.</summary>
    void ReloadCashiers();
}
