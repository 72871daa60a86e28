/*
 * Runs the visit between the door and the checkout. StartShopping draws a list and starts
 * Shopping, which Initialize also starts for a saved visit. That routine goes over the list, may
 * look around, goes over the list again and then either queues or leaves. Each displayed product
 * goes through Fetch, which picks a slot and leaves the taking to the shelf visit. What the cart
 * holds at the end decides the way out.
 */
namespace Korvane.Store;

// Finding the products of the list.
public sealed partial class Customer
{
    private const float m_IdleWaitingDuration = 3;
    private const int MostWalksForOneProduct = 15;

    private Display? m_TargetDisplay;

    internal Display? TargetDisplay => m_TargetDisplay;

    /// <summary>
    /// False both when no display is targeted and when the targeted one is switched off;
    /// OnDisplayMoved brings about the first case.
    /// </summary>
    internal bool IsTargetDisplayThere => m_TargetDisplay is { Owner.IsActive: true };

    private bool FoundTheStoreEmpty => !m_StartedShopping && !DisplayManager.Instance.HasAnythingDisplayed;

    public void StartShopping()
    {
        ShoppingList = CustomerManager.Instance.CreateShoppingList();
        StartRoutine(Shopping());
    }

    private IEnumerable<Wait> Shopping()
    {
        CurrentState = State.SHOPPING;
        yield return Wait.For(ProcessShoppingList());

        // With an empty cart, a list that ran out after shopping began means that its products
        // were dropped unbought. Looking around can't help then, so that step is skipped.
        var refusedEverything = m_StartedShopping && ShoppingList.Products.Count == 0;
        if (!IsShopping && !refusedEverything)
        {
            yield return Wait.For(LookAround());
        }

        // Shelves may have been filled in the meantime.
        yield return Wait.For(ProcessShoppingList());
        if (IsShopping)
        {
            GoToCheckout();
        }
        else
        {
            LeaveEmptyHanded();
        }
    }

    private IEnumerable<Wait> LookAround()
    {
        if (DisplayManager.Instance.GetRandomDisplaySlot() is not { } slot)
        {
            yield break;
        }

        yield return Wait.For(m_Agent.GoTo(slot.InteractionPosition, slot.InteractionRotation));
        m_Animator.LookForProduct();
        yield return Wait.Seconds(m_IdleWaitingDuration);
    }

    private IEnumerable<Wait> ProcessShoppingList()
    {
        // The keys are copied because fetching changes the list while this loop is waiting.
        foreach (var productID in ShoppingList.Products.Keys.ToList())
        {
            if (InventoryManager.Instance.IsProductDisplayed(productID))
            {
                yield return Wait.For(Fetch(productID));
            }
        }
    }

    private IEnumerable<Wait> Fetch(int productID)
    {
        // The limit, walks 0 to 14, keeps a customer from chasing one product forever. Whatever is
        // still wanted then stays on the list for the second pass or the complaint.
        for (var walks = 0; walks < MostWalksForOneProduct && Wants(productID); walks++)
        {
            if (DisplayManager.Instance.GetDisplaySlots(productID, true) is not { Count: > 0 } slots)
            {
                yield break;
            }

            var slot = Rng.Pick(slots);
            m_TargetDisplay = slot.Display;
            yield return Wait.For(MoveTo(slot.InteractionPosition));
            yield return Wait.For(TakeProductsFromDisplay(slot, productID));
        }
    }

    internal bool Wants(int productID) => ShoppingList.Products.GetValueOrDefault(productID) > 0;

    private void OnDisplayMoved(Display display)
    {
        if (display == m_TargetDisplay)
        {
            m_TargetDisplay = null;
        }
    }

    private void LeaveEmptyHanded()
    {
        // CheckForProductsMissing, which FinishShopping calls, passes over this case, so its
        // complaint and statistic are made here.
        if (FoundTheStoreEmpty)
        {
            Complaints.OfMissingProducts(CustomerSpeechType.CANT_FIND_ANYTHING);
            DailyStatisticsManager.Instance.AddCouldntFindProduct();
        }

        // Must come before FinishShopping, which counts the customer as satisfied unless the flag
        // has been cleared here.
        LoseStorePoints();
        FinishShopping(shortchange: false);
    }

    private void CheckForProductsMissing(bool shortchange)
    {
        if (ShoppingList.Products.Count == 0 || FoundTheStoreEmpty)
        {
            return;
        }

        // Being shortchanged only silences the complaint; the statistic and the lost points still
        // follow.
        if (!shortchange)
        {
            Complaints.OfMissingProducts(CustomerSpeechType.CANT_FIND_SOMETHING);
        }

        DailyStatisticsManager.Instance.AddCouldntFindProduct();
        LoseStorePoints();
    }
}
