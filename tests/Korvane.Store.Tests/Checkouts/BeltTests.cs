/*
 * Checks how a cart is laid on the belt, which of its units show, and how they leave it by
 * scanning or by the lane closing. Most tests open a shop with one prepared buyer and run until
 * the belt has products, because the buyer must first reach the lane. The first test skips the
 * buyer and hands a cart straight to PlaceProducts.
 */
using static Korvane.Store.Tests.ShopFloor;

namespace Korvane.Store.Tests;

public sealed class BeltTests
{
    [Fact]
    public void TheBeltHoldsTheLargestCartWithoutOverlaps()
    {
        using var host = Open();
        var strategy = CustomerStrategiesManager.Instance.m_CustomerStrategies[^1];
        var atALoss = PriceEvaluationManager.PurchaseChanceForLoss / 100 * CustomerTable.ExtraPurchase.Y;
        var kinds = strategy.MaxProductVariantsCountToBuy + 1;
        // The largest count per kind is scaled by the upper extra purchase at a loss and rounded
        // up, so the cart is never smaller than that product.
        var units = Maths.CeilToInt(strategy.MaxProductCountToBuy * atALoss);
        var cart = new ItemQuantity();
        // Taking the products with the largest footprint first makes the cart need the most room.
        var largestFirst = IDManager.Instance.Products.OrderByDescending(each => each.ItemGridSize.X * each.ItemGridSize.Y);
        foreach (var product in largestFirst.Take(kinds))
        {
            (cart.Products[product.ID], cart.ProductPrice[product.ID]) = (units, 1);
        }

        Lane.Belt.PlaceProducts(cart);

        Assert.Empty(cart.Products);
        Assert.Equal(kinds * units, Lane.Belt.Products.Count);
        // Cells are compared across all units, so two units sharing even one cell fail here.
        Assert.Distinct(Lane.Belt.Products.SelectMany(unit => unit.OccupiedGrids));
        Assert.All(IDManager.Instance.Products, product => Assert.InRange(product.ItemGridSize.X, 1, Lane.Belt.m_LineSize.X));
    }

    [Fact]
    public void ALongSaleSlidesIntoViewAndEachClickScansOneUnitIntoTheBag()
    {
        using var host = Open(save => save.AddBuyer((Flour, 22, 1), (Pasta, 4, 2)));
        host.Player.JoinCheckout(Lane);
        host.RunUntil(() => Lane.Belt.Products.Count > 0);
        // The list is copied because the units are still checked after scanning has taken them off
        // the belt.
        var units = Lane.Belt.Products.ToList();
        Assert.Contains(units, unit => !unit.Visible);

        host.Player.ScanEverything();
        host.Run(1.1f);

        // 22 units at 1 and 4 at 2 make 30.
        Assert.Equal(30, Lane.TotalPrice);
        Assert.Equal(["22", "4"], Lane.m_CheckoutScreen.Items.Select(row => row.m_UnitCountText.Text));
        Assert.All(units, unit => Assert.True(Pool.IsSpare(unit.Owner)));
    }

    [Fact]
    public void EveryUnitThatShowsIsOnANarrowScreenAndFacesThePlayer()
    {
        using var host = Open(save => save.AddBuyer((Soup, 40, 1)), screen: new(1024, 768));
        host.Player.JoinCheckout(Lane);
        host.RunUntil(() => Lane.Belt.Products.Count > 0);

        Assert.All(Lane.Belt.Products.Where(unit => unit.Visible), unit =>
        {
            // Units that show must fall in the left half of the view, at least 0.02 in from the
            // edge.
            Assert.InRange(Camera.Main!.WorldToViewportPoint(unit.Transform.Position).X, 0.02f, 0.5f);
            Assert.True(Vector3.Dot(unit.Transform.Forward, Lane.CheckOutPosition.Forward) < -0.9f);
        });
    }

    [Fact]
    public void ASecondClickOnAUnitThatFliesToTheBagChargesNothing()
    {
        using var host = Open(save => save.AddBuyer((Flour, 5, 2)));
        host.Player.JoinCheckout(Lane);
        host.RunUntil(() => Lane.Belt.Products.Count > 0);

        // Heard twice, the press is two clicks within one frame. The last unit has no other behind it.
        PlayerInteraction.Instance.onUse += CheckoutInteraction.Instance.OnUse;
        host.Player.PressOn(Lane.Belt.Products[^1]);

        // One unit costs 2, so a second charge would make this 4.
        Assert.Equal(2, Lane.TotalPrice);
    }

    [Fact]
    public void HiddenUnitsGoBackToThePoolVisible()
    {
        using var host = Open(save => save.AddBuyer((Flour, 30, 1)));
        host.RunUntil(() => Lane.Belt.Products.Count > 0);
        var hidden = Lane.Belt.Products[^1];
        Assert.False(hidden.Renderers[0].Enabled);

        // Closing the lane clears the belt. The unit's renderer must be on again by then, or it
        // would come out of the pool unseen.
        Lane.CustomInteract();

        Assert.True(hidden.Renderers[0].Enabled);
    }
}
