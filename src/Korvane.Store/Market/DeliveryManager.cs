/*
 * Spawns one box for each ordered box of a product, then one for each piece of furniture, in a
 * single column that rises from the delivery position. Both loops share one counter, so the
 * furniture continues above the products. Only the product boxes are kept as the last delivery and
 * handed to BoxManager here.
 */
namespace Korvane.Store;

/// <summary>Turns an order that has arrived into a stack of boxes.</summary>
public sealed class DeliveryManager : SceneSingleton<DeliveryManager>
{
    /// <summary>The height from one box of the stack to the next.</summary>
    public required float space;

    /// <summary>Where the lowest box appears.</summary>
    public required Transform m_DeliveryPosition;

    private List<Box> lastDeliveryBoxes = [];

    /// <summary>
    /// The topmost product box of the latest delivery, or null if that held only furniture or
    /// nothing has arrived yet.
    /// </summary>
    public Box? GetBoxInLastDelivery() => lastDeliveryBoxes.LastOrDefault();

    public void Delivery(MarketShoppingCart.CartData cartData)
    {
        lastDeliveryBoxes = [];
        var stacked = 0;
        foreach (var product in ItemsOf(cartData.ProductInCarts, IDManager.Instance.ProductSO))
        {
            var box = BoxGenerator.Instance.SpawnBox(product, PlaceInStack(stacked++), Quaternion.Identity, Transform)!;
            box.Setup(product.ID, newBox: true, isWatchAds: false);
            lastDeliveryBoxes.Add(box);
            BoxManager.Instance.AddBoxInMap(box);
        }

        foreach (var furniture in ItemsOf(cartData.FurnituresInCarts, IDManager.Instance.FurnitureSO))
        {
            var box = BoxGenerator.Instance.SpawnBox(furniture, PlaceInStack(stacked++), Quaternion.Identity, Transform)!;
            box.Setup(furniture.ID, newBox: true);
        }
    }

    /// <summary>
    /// Yields a line's item once per count, so a count of 3 gives three. A negative count gives
    /// none, and OfType drops the nulls of ids that the lookup doesn't know.
    /// </summary>
    private static IEnumerable<T> ItemsOf<T>(List<ItemQuantity> lines, Func<int, T?> lookUp) where T : class =>
        lines.SelectMany(line => Enumerable.Repeat(lookUp(line.FirstItemID), Math.Max(0, line.FirstItemCount))).OfType<T>();

    private Vector3 PlaceInStack(int index) => m_DeliveryPosition.Position + Vector3.Up * space * index;
}
