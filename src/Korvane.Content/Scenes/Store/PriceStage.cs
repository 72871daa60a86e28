/*
 * Adds the price rules and the two price screens, then gives each product in ProductTable its
 * prefab. The loop writes into the catalogue's own product entries, so the stages that follow find
 * the prefabs there.
 */
namespace Korvane.Content;

/// <summary>Costs and prices, and the screens about them.</summary>
internal static class PriceStage
{
    public static void Wire(Scene scene)
    {
        scene.Add(new PriceManager
        {
            m_MinDayToChangeBasePrice = 2,
            m_MaxDayToChangeBasePrice = 4,
            m_DailyChanceToChangeBasePrice = 60,
            m_MaxNumberOfProductsPerDayToChangeBasePrice = 4,
            m_NewPriceClampPercentage = 15,
        });
        // The cheap curve comes down from 130 to 100 and the expensive one goes on from 100 to 0,
        // so the two agree where they meet.
        scene.Add(new PriceEvaluationManager
        {
            m_PurchaseChanceCurveForCheapPrice = new Curve((0, 130), (0.6f, 100), (1, 100)),
            m_PurchaseChanceCurveForExpensivePrice = new Curve((0, 100), (0.3f, 85), (0.7f, 40), (1, 0)),
        });
        scene.Add(PriceMenuScreen.Build());
        scene.Add(PriceNoticeScreen.Build());
        foreach (var line in ProductTable.Lines)
        {
            var product = IDManager.Instance.KnownProduct(line.ID);
            product.ProductPrefab = ProductTemplate.For(line, product);
        }
    }
}
