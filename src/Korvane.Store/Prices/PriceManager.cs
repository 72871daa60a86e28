namespace Korvane.Store;

// TODO(customers)
public sealed class PriceManager : SceneSingleton<PriceManager>
{
    public event Action<int>? onPriceSet;
    public float SellingPrice(int productID) => 1;
    public float RecommendedPrice(int productID) => 1;
    public bool HasPriceSetByPlayer(int productID) => true;
    public void PriceSet(Pricing pricing) => onPriceSet?.Invoke(0);
    public event Action<List<int>>? onCostsChanged { add { } remove { } }
    public float CurrentCost(int productID) => IDManager.Instance.ProductSO(productID)!.BasePrice;
    public float PreviousCost(int productID) => CurrentCost(productID);
    public void UpdateAverageCost(int productID, int unitAmount, float costPerUnit) { }
}
