namespace Korvane.Content;

/// <summary>How often customers come, and how much they want, as the store's level rises.</summary>
public static class CustomerTable
{
    /// <summary>The most that a bargain multiplies a wanted count by, before the purchase chance does.</summary>
    public static readonly Vector2 ExtraPurchase = new(1, 1.1f);

    private const int TopLevel = 999;

    public static List<CustomerSpawnSettingSO> SpawnSettings() =>
    [
        Arrivals(fromLevel: 1, toLevel: 2, seconds: new(26, 36)),
        Arrivals(fromLevel: 3, toLevel: 5, seconds: new(22, 32)),
        Arrivals(fromLevel: 6, toLevel: 10, seconds: new(17, 26)),
        Arrivals(fromLevel: 11, toLevel: 17, seconds: new(13, 20)),
        Arrivals(fromLevel: 18, toLevel: 25, seconds: new(10, 16)),
        Arrivals(fromLevel: 26, toLevel: TopLevel, seconds: new(8, 13)),
    ];

    /// <summary>At first they want only what they can see; later they ask for what the store ought to have.</summary>
    public static List<CustomerStrategySO> Strategies() =>
    [
        Wishes(fromLevel: 1, toLevel: 1, kinds: 2, units: 3, displayed: 100, unlocked: 0, expected: 0),
        Wishes(fromLevel: 2, toLevel: 4, kinds: 3, units: 3, displayed: 65, unlocked: 35, expected: 0),
        Wishes(fromLevel: 5, toLevel: 9, kinds: 4, units: 2, displayed: 60, unlocked: 35, expected: 0),
        Wishes(fromLevel: 10, toLevel: 19, kinds: 5, units: 2, displayed: 55, unlocked: 30, expected: 20),
        Wishes(fromLevel: 20, toLevel: TopLevel, kinds: 6, units: 2, displayed: 50, unlocked: 35, expected: 20),
    ];

    private static CustomerSpawnSettingSO Arrivals(int fromLevel, int toLevel, CustomerSpawnSettingSO.Range seconds) =>
        new() { PlayerLevelRange = new(fromLevel, toLevel), SpawnTimeRange = seconds };

    private static CustomerStrategySO Wishes(
        int fromLevel, int toLevel, int kinds, int units, float displayed, float unlocked, float expected) => new()
        {
            LevelRange = new Vector2Int(fromLevel, toLevel),
            MaxProductVariantsCountToBuy = kinds,
            MaxProductCountToBuy = units,
            DisplayedProductsRate = displayed,
            UnlockedProductsRate = unlocked,
            ExpectedProductsRate = expected,
        };
}
