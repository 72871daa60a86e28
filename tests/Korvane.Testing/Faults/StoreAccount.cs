namespace Korvane.Testing;

/// <summary>
/// The balance and the units of each product that the loaded store holds: on display, in boxes, on their way and in the
/// shoppers' baskets. Goods only move between these places, or leave them through a sale or a purchase that moves the balance.
/// </summary>
public sealed record StoreAccount(float Money, string Units)
{
    /// <summary>None while no store stands, as in the main menu or between two runs.</summary>
    public static StoreAccount? OfStoreIfAny() =>
        Scene.Current.Name == SceneNames.Store && InventoryManager.InstanceOrNull is { IsRunning: true, IsDestroyed: false } ? Now() : null;

    public static StoreAccount Now()
    {
        var held = UnitsHeld().Where(lot => lot.Value != 0).OrderBy(lot => lot.Key).Select(lot => $"{lot.Key}: {lot.Value}");
        return new(MoneyManager.Instance.Money, string.Join(", ", held));
    }

    /// <summary>Product id to units, wherever they are in the store or on their way to it.</summary>
    public static Dictionary<int, int> UnitsHeld()
    {
        var units = Stock.Count();
        foreach (var shopper in SaveManager.Instance.Progression.CustomerDatas)
        {
            foreach (var (id, count) in shopper.ShoppingCart.Products)
            {
                units[id] = units.GetValueOrDefault(id) + count;
            }
        }

        return units;
    }

    public override string ToString() => $"{Money:R} with {Units}";
}
