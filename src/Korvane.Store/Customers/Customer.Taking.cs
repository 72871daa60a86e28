namespace Korvane.Store;

// Judging a price and taking units off a shelf.
public sealed partial class Customer
{
    internal const int UnitsDuringOnboarding = 4;

    private const float m_ExpensiveProductAnimationDuration = 2;
    private const float m_TakingProductTime = 0.2f;
    private const float Certain = 100;
    private const float ChanceDuringOnboarding = 101;

    /// <summary>Range of the factor by which a bargain multiplies the wanted count.</summary>
    public Vector2 m_ExtraPurchaseAmount = new(0, 1);

    private Product? m_CurrentItem;
    private bool m_IsPickingUp;

    public bool IsPlayingAnimation { get; set; }

    private static bool IsTutorialCustomer => Guidance.Step <= OnboardingManager.GoToComputer;

    public bool PurchasedProductOnce(int productID) => ShoppingCart.ProductPrice.ContainsKey(productID);

    /// <summary>The hand has reached the shelf.</summary>
    public void HoldProduct()
    {
        if (m_CurrentItem?.Transform is { } unit)
        {
            unit.KillTweens();
            unit.SetParent(m_RightHand);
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

    private IEnumerable<Wait> TakeProductsFromDisplay(DisplaySlot slot, int productID)
    {
        if (IsTargetDisplayThere)
        {
            yield return Wait.For(Transform.RotateTo(slot.InteractionRotation));
        }

        if (IsTargetDisplayThere)
        {
            m_StartedShopping = true;
            var objection = JudgePrice(productID);
            yield return Wait.For(objection is null ? TakeUnits(slot, productID) : Abandon(productID, objection.Value));
        }
    }

    /// <returns>Its objection, if it has one. A bargain raises the wanted count.</returns>
    private CustomerSpeechType? JudgePrice(int productID)
    {
        if (PurchasedProductOnce(productID))
        {
            var hasRisen = PriceManager.Instance.SellingPrice(productID).RoundToCents()
                > ShoppingCart.ProductPrice[productID].RoundToCents();
            return hasRisen ? CustomerSpeechType.CHANGE_PRICE_WHILE_SHOPPING : null;
        }

        var chance = IsTutorialCustomer ? ChanceDuringOnboarding : PriceEvaluationManager.Instance.PurchaseChance(productID);
        if (chance > Certain)
        {
            var factor = Rng.Range(m_ExtraPurchaseAmount.X, m_ExtraPurchaseAmount.Y);
            ShoppingList.Products[productID] = Maths.CeilToInt(chance * factor * ShoppingList.Products[productID] / Certain);
            return null;
        }

        return chance <= 0 ? CustomerSpeechType.EXPENSIVE
            : chance < Rng.Range(0, Certain) ? CustomerSpeechType.EXPENSIVE_FOR_ME
            : null;
    }

    private IEnumerable<Wait> Abandon(int productID, CustomerSpeechType objection)
    {
        ComplainOfPrice(objection, productID);
        IsSatisfied = false;
        DailyStatisticsManager.Instance.AddExpensiveProducts();
        ShoppingList.Products.Remove(productID);
        m_Animator.ExpensiveProduct();
        yield return Wait.Seconds(m_ExpensiveProductAnimationDuration);
    }

    private IEnumerable<Wait> TakeUnits(DisplaySlot slot, int productID)
    {
        if (IsTutorialCustomer)
        {
            ShoppingList.Products[productID] = UnitsDuringOnboarding;
        }

        while (Wants(productID) && IsTargetDisplayThere && slot.ProductID == productID && TakeProduct(slot, productID))
        {
            m_Animator.PickUpProductFromDisplay(slot.Transform.Position.Y - Transform.Position.Y);
            IsPlayingAnimation = true;
            while (IsPlayingAnimation)
            {
                yield return Wait.Frame;
            }

            m_Animator.FinishAnimation(standUp: false);
        }

        if (m_IsPickingUp)
        {
            m_IsPickingUp = false;
            m_Animator.FinishAnimation(standUp: true);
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

        if (--ShoppingList.Products[productID] <= 0)
        {
            ShoppingList.Products.Remove(productID);
        }

        // Later units are charged at the price of the first.
        ShoppingCart.ProductPrice.TryAdd(productID, PriceManager.Instance.SellingPrice(productID));
        ShoppingCart.Products[productID] = ShoppingCart.Products.GetValueOrDefault(productID) + 1;
        ShoppingCart.TotalProductProfits += (m_TargetDisplay?.PercentProfit ?? 0) * ShoppingCart.ProductPrice[productID];
        m_IsPickingUp = true;
        IsShopping = true;
        InventoryManager.Instance.RemoveProductFromDisplay(new ItemQuantity(productID, 0));
        return true;
    }
}
