namespace Korvane.Store;

/// <summary>Turns a selling price into the chance that a customer buys.</summary>
public sealed class PriceEvaluationManager : SceneSingleton<PriceEvaluationManager>
{
    public const float PurchaseChanceForLoss = 200;

    /// <summary>Percent, from the recommended price (0) to the maximum (1).</summary>
    public required Curve m_PurchaseChanceCurveForExpensivePrice;

    /// <summary>Percent, from the market cost (0) to the recommended price (1).</summary>
    public required Curve m_PurchaseChanceCurveForCheapPrice;

    /// <summary>In percent. Above 100 the customer buys more than it came for.</summary>
    public float PurchaseChance(int productID)
    {
        var product = IDManager.Instance.KnownProduct(productID);
        var (optimum, maximum) = (product.OptimumProfitRate, product.MaxProfitRate);
        var rate = PriceManager.Instance.GetProfitRate(productID);
        return PriceManager.Instance.PricingState(productID) switch
        {
            PricingState.LOSS => PurchaseChanceForLoss,
            PricingState.CHEAP => m_PurchaseChanceCurveForCheapPrice.Sample(Maths.InverseLerp(0, optimum, rate)),
            PricingState.EXPENSIVE => m_PurchaseChanceCurveForExpensivePrice.Sample(Maths.InverseLerp(optimum, maximum, rate)),
            _ => 0,
        };
    }
}
