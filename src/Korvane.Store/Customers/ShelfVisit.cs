/*
 * Runs one customer's stop at a shelf as a routine: TakeFrom turns the customer, JudgePrice
 * accepts or objects, and then either TakeUnits or Abandon runs to its end. TakeUnits moves each
 * unit from the shopping list to the cart before its animation plays, while HoldProduct and
 * ReleaseProduct move the visible item as the hand reaches shelf and bag. They share
 * m_CurrentItem, which holds one unit at a time. Reset must follow a visit that was broken off, or
 * the pick-up flag would stay set for the next one.
 */
namespace Korvane.Store;

/// <summary>A customer at a shelf: it judges the price, then takes units off one by one, or walks away from it.</summary>
internal sealed class ShelfVisit(Customer customer)
{
    private const float m_ExpensiveProductAnimationDuration = 2;
    private const float m_TakingProductTime = 0.2f;
    private const float Certain = 100;
    /// <summary>
    /// Just above Certain, so that JudgePrice takes the bargain branch and a tutorial customer is
    /// not put off by a random draw.
    /// </summary>
    private const float ChanceDuringOnboarding = 101;

    private Product? m_CurrentItem;
    private bool m_IsPickingUp;

    private static bool IsTutorialCustomer => Guidance.Step <= OnboardingManager.GoToComputer;

    /// <summary>The hand has reached the shelf.</summary>
    public void HoldProduct()
    {
        if (m_CurrentItem?.Transform is { } unit)
        {
            // An earlier tween could pull the unit elsewhere while it moves to the hand.
            unit.KillTweens();
            unit.SetParent(customer.m_RightHand);
            unit.TweenLocalPosition(Vector3.Zero, m_TakingProductTime);
            unit.TweenLocalRotation(Quaternion.Identity, m_TakingProductTime);
        }
    }

    /// <summary>The hand has reached the bag. The cart keeps only counts.</summary>
    public void ReleaseProduct()
    {
        m_CurrentItem?.ReturnToPool();
        m_CurrentItem = null;
    }

    /// <summary>Forgets a pick that the customer's leaving cut short.</summary>
    public void Reset() => m_IsPickingUp = false;

    public IEnumerable<Wait> TakeFrom(DisplaySlot slot, int productID)
    {
        if (customer.IsTargetDisplayThere)
        {
            yield return Wait.For(customer.Transform.RotateTo(slot.InteractionRotation));
        }

        // Turning takes time, in which the display may have gone, so it is checked again.
        if (customer.IsTargetDisplayThere)
        {
            customer.m_StartedShopping = true;
            var objection = JudgePrice(productID);
            yield return Wait.For(objection is null ? TakeUnits(slot, productID) : Abandon(productID, objection.Value));
        }
    }

    /// <returns>Its objection, if it has one. A bargain raises the wanted count.</returns>
    private CustomerSpeechType? JudgePrice(int productID)
    {
        var list = customer.ShoppingList.Products;
        if (customer.PurchasedProductOnce(productID))
        {
            // A product already in the cart is not left to chance again. Comparing in cents keeps
            // float noise from counting as a rise.
            var hasRisen = PriceManager.Instance.SellingPrice(productID).RoundToCents()
                > customer.ShoppingCart.ProductPrice[productID].RoundToCents();
            return hasRisen ? CustomerSpeechType.CHANGE_PRICE_WHILE_SHOPPING : null;
        }

        var chance = IsTutorialCustomer ? ChanceDuringOnboarding : PriceEvaluationManager.Instance.PurchaseChance(productID);
        if (chance > Certain)
        {
            var factor = Rng.Range(customer.m_ExtraPurchaseAmount.X, customer.m_ExtraPurchaseAmount.Y);
            // A chance of 120, a factor of 1 and 3 wanted units give 3.6, rounded up to 4.
            list[productID] = Maths.CeilToInt(chance * factor * list[productID] / Certain);
            return null;
        }

        // Zero or less is refused outright. A chance of 30 is refused when the draw is above 30,
        // so about 70 times in 100, and exactly 100 passes.
        return chance <= 0 ? CustomerSpeechType.EXPENSIVE
            : chance < Rng.Range(0, Certain) ? CustomerSpeechType.EXPENSIVE_FOR_ME
            : null;
    }

    private IEnumerable<Wait> Abandon(int productID, CustomerSpeechType objection)
    {
        customer.Complaints.OfPrice(objection, productID);
        customer.IsSatisfied = false;
        DailyStatisticsManager.Instance.AddExpensiveProducts();
        customer.ShoppingList.Products.Remove(productID);
        customer.m_Animator.ExpensiveProduct();
        yield return Wait.Seconds(m_ExpensiveProductAnimationDuration);
    }

    private IEnumerable<Wait> TakeUnits(DisplaySlot slot, int productID)
    {
        if (IsTutorialCustomer)
        {
            // Replaces whatever count the bargain branch worked out.
            customer.ShoppingList.Products[productID] = Customer.UnitsDuringOnboarding;
        }

        var animator = customer.m_Animator;
        // TakeProduct stands last because it already takes a unit. The checks before it are
        // repeated for each unit, as the shelf can change during an animation.
        while (customer.Wants(productID) && customer.IsTargetDisplayThere && slot.ProductID == productID
            && TakeProduct(slot, productID))
        {
            animator.PickUpProductFromDisplay(slot.Transform.Position.Y - customer.Transform.Position.Y);
            customer.IsPlayingAnimation = true;
            // This loop does not clear the flag itself: the customer waits here until the end of
            // the animation is reported from elsewhere.
            while (customer.IsPlayingAnimation)
            {
                yield return Wait.Frame;
            }

            animator.FinishAnimation(standUp: false);
        }

        // Standing up is only due if at least one unit was taken.
        if (m_IsPickingUp)
        {
            m_IsPickingUp = false;
            animator.FinishAnimation(standUp: true);
        }

        if (!PriceManager.Instance.HasPriceSetByPlayer(productID))
        {
            WarningSystem.Instance.RaiseNoProfitWarning();
        }
    }

    private bool TakeProduct(DisplaySlot slot, int productID)
    {
        m_CurrentItem = slot.TakeProductFromDisplay();
        if (m_CurrentItem is null)
        {
            return false;
        }

        var (list, cart) = (customer.ShoppingList, customer.ShoppingCart);
        // The last unit removes the entry rather than leaving it at zero.
        if (--list.Products[productID] <= 0)
        {
            list.Products.Remove(productID);
        }

        // Later units are charged at the price of the first.
        cart.ProductPrice.TryAdd(productID, PriceManager.Instance.SellingPrice(productID));
        cart.Products[productID] = cart.Products.GetValueOrDefault(productID) + 1;
        // Uses the cart's price, so TryAdd has to come first. Without a target display the profit
        // share counts as 0.
        cart.TotalProductProfits += (customer.TargetDisplay?.PercentProfit ?? 0) * cart.ProductPrice[productID];
        m_IsPickingUp = true;
        customer.IsShopping = true;
        InventoryManager.Instance.RemoveProductFromDisplay(new ItemQuantity(productID, 0));
        return true;
    }
}
