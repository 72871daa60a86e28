/*
 * Carries the box to display slots and empties it one unit at a time. CarryToSlot finds a slot
 * that still suits, PerformRestocking fills it and then further ones, and DropBox deals with what
 * is left. The isEmpty flag holds for the whole trip: true looks for empty slots, false for slots
 * labelled with the product. The steps share m_Box, m_TargetProductID and m_TargetDisplaySlot, and
 * FindSlot moves the last of these on.
 */
namespace Korvane.Store;

// Emptying the box into display slots.
public sealed partial class Restocker
{
    private const float m_PlacingProductsInterval = 0.2f;
    private const float OpeningBoxSeconds = 0.7f;

    /// <summary>Room for the box between the restocker and the display.</summary>
    private const float StepBack = 0.3f;

    /// <summary>Walks to the target slot, and on to others until one still wants the box's contents.</summary>
    private IEnumerable<Wait> CarryToSlot(bool isEmpty)
    {
        do
        {
            yield return Wait.For(GoToDisplaySlot());
            var slot = m_TargetDisplaySlot;
            if (isEmpty
                ? IsEmptyDisplaySlotAvailableToRestock(slot)
                : IsDisplaySlotAvailableToRestock(slot) && slot!.ProductID == m_TargetProductID)
            {
                yield return Wait.For(PerformRestocking(isEmpty));
                yield break;
            }
        }
        while (FindSlot(isEmpty));

        // No slot wants the product now, so colleagues may have it while this box is put away.
        Release();
        yield return Wait.For(DropBox());
    }

    private IEnumerable<Wait> TryRestockingWhileWaitingForEmptyRack()
    {
        // Keeps EachFrame from starting a second routine during this one. GoToWaiting turns the
        // checks on again.
        m_CheckTasks = false;
        yield return Wait.For(FillFurtherSlots(isEmpty: false));
        yield return Wait.For(DropBox());
    }

    private IEnumerable<Wait> PerformRestocking(bool isEmpty)
    {
        yield return Wait.For(PlaceProducts());
        yield return Wait.For(FillFurtherSlots(isEmpty));
        yield return Wait.For(DropBox());
    }

    private IEnumerable<Wait> FillFurtherSlots(bool isEmpty)
    {
        while (m_Box is { HasProducts: true } && FindSlot(isEmpty))
        {
            yield return Wait.For(GoToDisplaySlot());
            yield return Wait.For(PlaceProducts());
        }
    }

    private IEnumerable<Wait> GoToDisplaySlot()
    {
        var slot = m_TargetDisplaySlot!;
        // With a forward of (0, 0, 1) and an interaction position at z = 2, the restocker stops at
        // z = 1.7.
        return m_Agent.GoTo(slot.InteractionPosition - slot.InteractionPositionForward * StepBack, slot.InteractionRotation);
    }

    private IEnumerable<Wait> PlaceProducts()
    {
        if (m_Box is not { } box)
        {
            yield break;
        }

        if (!box.IsOpen)
        {
            box.OpenBox();
            yield return Wait.Seconds(OpeningBoxSeconds);
        }

        // The player or a colleague can give the slot another product at any moment.
        while (TakesUnit(m_TargetDisplaySlot) && box.GetProductFromBox() is { } unit)
        {
            // The slot is tested before a unit leaves the box, so none is taken out without a
            // place. With 3 units and room for 2, the third stays in the box for FillFurtherSlots.
            m_TargetDisplaySlot.AddProduct(m_TargetProductID, unit);
            InventoryManager.Instance.AddProductToDisplay(new ItemQuantity(m_TargetProductID, 0));
            SaveManager.Instance.SaveProgression();
            yield return Wait.Seconds(m_PlacingProductsInterval);
        }
    }
}
