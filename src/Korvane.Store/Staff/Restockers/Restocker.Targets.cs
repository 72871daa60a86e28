using System.Diagnostics.CodeAnalysis;

namespace Korvane.Store;

// Choosing slots, and checking on arrival that they still suit.
public sealed partial class Restocker
{
    private int m_TargetProductID = IDefinition.NoID;
    private DisplaySlot? m_TargetDisplaySlot;
    private RackSlot? m_TargetRackSlot;

    /// <summary><see cref="IsDisplaySlotAvailableToRestock"/>, made once rather than for every product on every round.</summary>
    private Predicate<DisplaySlot>? wantsMore;

    public static bool IsEmptyDisplaySlotAvailableToRestock(DisplaySlot? displaySlot) =>
        IsInUse(displaySlot) && !displaySlot.HasProduct;

    public static bool IsRackSlotStillAvailable(RackSlot? rackSlot, int targetProductID) =>
        IsInUse(rackSlot) && rackSlot.CurrentProductID == targetProductID && rackSlot.HasProduct;

    public void ResetTargets()
    {
        m_TargetProductID = IDefinition.NoID;
        m_TargetDisplaySlot = null;
        m_TargetRackSlot = null;
    }

    /// <summary>With a box of its product in hand any room will do; otherwise the slot must be running low.</summary>
    public bool IsDisplaySlotAvailableToRestock(DisplaySlot? displaySlot)
    {
        if (!IsInUse(displaySlot) || displaySlot.Product is not { } product)
        {
            return false;
        }

        return m_Box?.Data.ProductID == product.ID
            ? !displaySlot.Full
            : displaySlot.ProductCount <= m_MinFillRateForDisplaySlotsToRestock * product.GridLayoutInStorage.productCount;
    }

    /// <summary>Targets the first empty slot that suits the product. An empty box suits any.</summary>
    public bool GetAvailableEmptyDisplaySlotToRestock()
    {
        var type = IDManager.Instance.ProductSO(m_TargetProductID) is { } product ? product.ProductDisplayType : (DisplayType?)null;
        return Target(DisplayManager.Instance.FindEmptyDisplaySlot(type, IsEmptyDisplaySlotAvailableToRestock));
    }

    /// <summary>Targets a slot that is labelled with the product and wants more of it.</summary>
    public bool GetAvailableDisplaySlotToRestock()
    {
        if (DisplayManager.Instance.GetDisplaySlots(m_TargetProductID, hasProduct: false) is not { Count: > 0 } labelled)
        {
            return false;
        }

        if (Target(labelled.Find(wantsMore ??= IsDisplaySlotAvailableToRestock)))
        {
            return true;
        }

        // Asked for product after product on each round, most of which have no such slot: the list is made only for a pick.
        if (!DisplayManager.Instance.HasLabeledEmptyDisplaySlot(m_TargetProductID, IsInUse))
        {
            return false;
        }

        var bare = DisplayManager.Instance.GetLabeledEmptyDisplaySlots(m_TargetProductID).FindAll(IsInUse);
        return bare.Count > 0 && Target(Rng.Pick(bare));
    }

    public bool CheckForAvailableRackSlotToTakeBox() =>
        (m_TargetRackSlot = RackManager.Instance.GetRackSlotThatHas(m_TargetProductID)) is not null;

    public bool CheckForAvailableRackSlotToPlaceBox() =>
        (m_TargetRackSlot = RackManager.Instance.GetRackSlotThatHasSpaceFor(m_TargetProductID)) is not null;

    /// <summary>False for what was boxed up, sold or binned while the restocker walked.</summary>
    private static bool IsInUse([NotNullWhen(true)] Component? thing) => thing.Exists() && thing.Owner.IsActive;

    private bool FindSlot(bool isEmpty) => isEmpty ? GetAvailableEmptyDisplaySlotToRestock() : GetAvailableDisplaySlotToRestock();

    private bool Target(DisplaySlot? slot)
    {
        m_TargetDisplaySlot = slot ?? m_TargetDisplaySlot;
        return slot is not null;
    }

    private bool TakesUnit([NotNullWhen(true)] DisplaySlot? slot) =>
        IsInUse(slot) && (!slot.HasProduct || (slot.ProductID == m_TargetProductID && !slot.Full));

    private bool TakesBox([NotNullWhen(true)] RackSlot? slot) =>
        IsInUse(slot) && !slot.Full && (!slot.HasBox || (slot.HasProduct && slot.CurrentProductID == m_TargetProductID));
}
