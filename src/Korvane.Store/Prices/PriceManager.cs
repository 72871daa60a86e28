/*
 * Answers what a product costs, sells for and has cost on average, by finding its entry in lists
 * that belong to the save data. WhenCreated takes over four of these lists; the market costs are
 * loaded by the first lookup, so reads of a cost go through FindCost. The recommended and maximum
 * prices are worked out from the current cost and move with the market, and PricingState ranks the
 * selling price against them. UpdateAverageCost saves at once, while PriceSet leaves saving to its
 * caller.
 */
namespace Korvane.Store;

/// <summary>Keeps each product's market cost, selling price and average cost.</summary>
public sealed partial class PriceManager : SceneSingleton<PriceManager>
{
    // These are the saved lists themselves, so a change is in the file after the next price save.
    private List<Pricing> m_CurrentCosts = [];
    private List<Pricing> m_PricesSetByPlayer = [];
    private List<Pricing> m_AveragePrices = [];
    /// <summary>
    /// ChangeCurrentCost adds the cost list's own entries here, not copies, so a later step on the
    /// same entry shows in both lists.
    /// </summary>
    private List<Pricing> m_DailyPriceChanges = [];
    private List<Pricing> m_PreviousPrices = [];

    /// <summary>
    /// Raised with the product's ID once the price is stored, so a listener that asks for the
    /// selling price gets the new one.
    /// </summary>
    public event Action<int>? onPriceSet;
    public event Action<List<int>>? onCostsChanged;
    public event Action? onDisabled;

    /// <summary>Adds what the checkout charges on top for a product that the player never priced.</summary>
    public float WithUnpricedSurcharge(int productID, float price) =>
        HasPriceSetByPlayer(productID) ? price : price + ABTestConfigure.CFPercentBonusPriceProductDefault / 100f * price;

    /// <summary>
    /// Not a pure read: a product without an entry is given one at its base price, and from then on
    /// the market can move it.
    /// </summary>
    public float CurrentCost(int productID)
    {
        if (FindCost(productID) is not { } cost)
        {
            cost = new Pricing(productID, Definition(productID).BasePrice);
            m_CurrentCosts.Add(cost);
        }

        return cost.Price;
    }

    /// <summary>
    /// Falls back to the market cost, so a product without a player's price has a profit rate of 0.
    /// </summary>
    public float SellingPrice(int productID) => GetPriceSetByPlayer(productID)?.Price ?? CurrentCost(productID);

    public bool HasPriceSetByPlayer(int productID) => GetPriceSetByPlayer(productID) is not null;

    public Pricing? GetPriceSetByPlayer(int productID) => Find(m_PricesSetByPlayer, productID);

    /// <summary>
    /// Gives 0 where the player has set no price, unlike SellingPrice, which falls back to the
    /// cost.
    /// </summary>
    public float CurrentPricesSetByPlayer(int productID) => GetPriceSetByPlayer(productID)?.Price ?? 0;

    public float AverageCost(int productID) => GetAverageCost(productID)?.Price ?? CurrentCost(productID);

    public Pricing? GetAverageCost(int productID) => Find(m_AveragePrices, productID);

    /// <summary>The market cost before its last change; for a cost that never changed, the selling price.</summary>
    public float PreviousCost(int productID) => Find(m_PreviousPrices, productID)?.Price ?? SellingPrice(productID);

    /// <summary>
    /// With neither a recorded previous cost nor a player's price, both sides are the current cost
    /// and the answer is false.
    /// </summary>
    public bool DidPriceIncreased(int productID) => CurrentCost(productID) > PreviousCost(productID);

    /// <summary>Percent above today's market cost.</summary>
    public float GetProfitRate(int productID) =>
        (SellingPrice(productID) - CurrentCost(productID)) * 100 / CurrentCost(productID);

    /// <summary>The price from which customers begin to find a product expensive.</summary>
    public float RecommendedPrice(int productID) => PriceAtRate(productID, Definition(productID).OptimumProfitRate);

    /// <summary>The price from which nobody buys.</summary>
    public float MaximumPrice(int productID) => PriceAtRate(productID, Definition(productID).MaxProfitRate);

    /// <summary>
    /// The first match wins, so the order matters: with an average cost of 3.00 and a recommended
    /// price of 2.70, a price of 2.80 is a LOSS and not EXPENSIVE. Inside this class the bare name
    /// PricingState means this method, which is why the enum is written with Store in front.
    /// </summary>
    public PricingState PricingState(int productID) => SellingPrice(productID) switch
    {
        var price when price < AverageCost(productID) => Store.PricingState.LOSS,
        var price when price < RecommendedPrice(productID) => Store.PricingState.CHEAP,
        var price when price < MaximumPrice(productID) => Store.PricingState.EXPENSIVE,
        _ => Store.PricingState.MAXED,
    };

    /// <summary>Stores the player's price. Writing the price file is up to the caller.</summary>
    public void PriceSet(Pricing pricing)
    {
        if (GetPriceSetByPlayer(pricing.ProductID) is { } known)
        {
            known.Price = pricing.Price;
        }
        else
        {
            // The list keeps this very object, so the caller must not reuse it for another
            // product.
            AddPricing(pricing);
        }

        onPriceSet?.Invoke(pricing.ProductID);
    }

    /// <summary>
    /// Does not look for an existing entry. Find stops at the first match, so a second entry for
    /// the same product would go unread.
    /// </summary>
    public void AddPricing(Pricing pricing) => m_PricesSetByPlayer.Add(pricing);

    /// <summary>Folds a purchase into the average cost of the units that are on display.</summary>
    public void UpdateAverageCost(int productID, int unitAmount, float costPerUnit)
    {
        if (GetAverageCost(productID) is { } average)
        {
            var displayed = InventoryManager.Instance.ProductCount(productID);
            // Weighted by units: 30 bought at 3.00, with 10 on display at an average of 2.00, give
            // (90 + 20) / 40 = 2.75.
            average.Price = (unitAmount * costPerUnit + average.Price * displayed) / (unitAmount + displayed);
        }
        else
        {
            m_AveragePrices.Add(new Pricing(productID, costPerUnit));
        }

        SaveManager.Instance.SavePrice();
    }

    public void LoadCurrentCosts()
    {
        m_CurrentCosts = SaveManager.Instance.Price.Prices;
        // Only a wholly empty list is filled here; a single missing product is added later by
        // CurrentCost.
        if (m_CurrentCosts.Count == 0)
        {
            var everything = ProductLicenseManager.Instance.AllPoducts;
            m_CurrentCosts.AddRange(everything.Select(id => new Pricing(id, Definition(id).BasePrice)));
        }
    }

    protected override void WhenCreated()
    {
        var saved = SaveManager.Instance.Price;
        m_PricesSetByPlayer = saved.PricesSetByPlayer;
        m_AveragePrices = saved.AverageCosts;
        m_DailyPriceChanges = saved.DailyPriceChanges;
        m_PreviousPrices = saved.PreviousPrices;
    }

    protected override void WhenStarted()
    {
        DayCycleManager.Instance.OnStartedNewDay += TryChangingBasePrices;
        DayCycleManager.Instance.OnDisabled += OnDayCycleDisabled;
    }

    protected override void WhenDisabled() => onDisabled?.Invoke();

    private static Pricing? Find(List<Pricing> prices, int productID)
    {
        foreach (var pricing in prices)
        {
            if (pricing.ProductID == productID)
            {
                return pricing;
            }
        }

        return null;
    }

    private static ProductSO Definition(int productID) => IDManager.Instance.KnownProduct(productID);

    private Pricing? FindCost(int productID)
    {
        // Also the case before the first load, since WhenCreated does not set this list.
        if (m_CurrentCosts.Count == 0)
        {
            LoadCurrentCosts();
        }

        return Find(m_CurrentCosts, productID);
    }

    /// <summary>
    /// A cost of 2.00 at a rate of 35 gives 2.00 + 0.70 = 2.70. A negative rate would give a price
    /// below the cost.
    /// </summary>
    private float PriceAtRate(int productID, float profitRate)
    {
        var cost = CurrentCost(productID);
        return (cost + cost * profitRate / 100).RoundToCents();
    }

    /// <summary>
    /// Takes off both handlers, its own included, so the day cycle keeps no reference to this
    /// manager through them.
    /// </summary>
    private void OnDayCycleDisabled()
    {
        DayCycleManager.Instance.OnStartedNewDay -= TryChangingBasePrices;
        DayCycleManager.Instance.OnDisabled -= OnDayCycleDisabled;
    }
}
