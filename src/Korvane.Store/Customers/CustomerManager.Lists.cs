/*
 * Builds a shopping list from three pools: products on display, unlocked ones and those expected
 * at the store's level. The current strategy sets each pool's share and the range of the counts.
 */
namespace Korvane.Store;

// What customers come for.
public sealed partial class CustomerManager
{
    /// <summary>Draws what a customer at the door comes for, in the order in which it will look.</summary>
    public ItemQuantity CreateShoppingList()
    {
        var strategy = CustomerStrategiesManager.Instance.CurrentStrategy;
        var licences = ProductLicenseManager.Instance;
        var kinds = Rng.Range(1, strategy.MaxProductVariantsCountToBuy + 1);
        var displayed = InventoryManager.Instance.DisplayedProducts;
        // With 4 kinds, a rate of 50 draws 2 displayed products, while a rate of 20 on unlocked
        // ones rounds down to none. Union keeps displayed products first and drops repeats, so the
        // list can be shorter than the number of kinds, or empty.
        var wanted = Draw(displayed, MathF.Ceiling(strategy.DisplayedProductsRate * kinds / 100))
            .Union(Draw(licences.UnlockedProducts, MathF.Floor(strategy.UnlockedProductsRate * kinds / 100)))
            .Union(Draw(licences.ProductsExpectedByLevel, MathF.Floor(strategy.ExpectedProductsRate * kinds / 100)));

        var isLesson = !OnboardingManager.Instance.Completed && ABTestConfigure.IsEnableTutProductBuy;
        var list = new ItemQuantity();
        foreach (var productID in wanted)
        {
            list.Products[productID] = isLesson
                ? Customer.UnitsDuringOnboarding
                : Rng.Range(1, strategy.MaxProductCountToBuy + 1);
        }

        return list;
    }

    /// <summary>
    /// Repeats are removed before drawing, so a product can't be drawn twice; a small pool simply
    /// yields fewer.
    /// </summary>
    private static IEnumerable<int> Draw(IEnumerable<int> pool, float count) => Rng.Shuffled(pool.Distinct()).Take((int)count);
}
