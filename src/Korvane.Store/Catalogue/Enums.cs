namespace Korvane.Store;

/// <summary>Enumerations shared by the shops and the rewards.</summary>
public static class Enums
{
    /// <summary>How an item is obtained.</summary>
    public enum ETypeBuy
    {
        Free = 0,
        WatchAds = 1,
        Money = 3,
        Energy = 4,
        Diamond = 5,
    }

    /// <summary>What a reward consists of.</summary>
    public enum ETypeReward
    {
        Gold,
        Energy,
        Money,
        Product,
        Furniture,
        Decor,
    }

    /// <summary>A surface of the store that can be painted.</summary>
    public enum EStoreProperty
    {
        Wall,
        Ceiling,
        Flooring,
    }
}
