/*
 * Covers the ways in which a carried box leaves the player's hands: set down, racked, thrown or
 * binned. OnDrop only enters placing mode; SetDown then finishes the move, or OnCancel returns to
 * carrying. Each way out first has the holder release the object and ends in LetGo, which clears
 * the shared fields and closes the interaction. Code that needs the box after LetGo must keep its
 * own reference, because m_Box is null by then.
 */
namespace Korvane.Store;

public sealed partial class BoxInteraction
{
    private const float CloseAfterThrowDelay = 0.2f;
    private const float BinFlightSeconds = 1;
    private const float BinArcHeight = 0.7f;
    private const float BinRimHeight = 0.75f;
    private const float BinnedScale = 0.5f;
    private const float BinStepWait = 0.65f;

    public void OnDrop()
    {
        // A press while the lid still moves is kept for the moment it stops, not lost.
        isDropAsked = m_Box is { InAnimationTransition: true } && !m_PlacingMode;
        if (m_PlacingMode || m_Box is not { InAnimationTransition: false })
        {
            return;
        }

        m_PlacingMode = true;
        // Clears the holding flags, so that a button held before placing does not resume stocking
        // after a cancel.
        ReleaseButtons();
        Holder.StartPlacingMode();
        HighlightManager.Instance.SetHighlight(null);
        Hints.ShowDropHints();
    }

    public void OnRotate(bool clockvise)
    {
        if (m_PlacingMode)
        {
            Holder.Rotate(clockvise);
        }
    }

    public void OnCancel()
    {
        if (m_PlacingMode)
        {
            // Must come before ShowCarryingHints, which does nothing in placing mode.
            m_PlacingMode = false;
            Holder.CancelPlacingMode();
            ShowCarryingHints();
        }
    }

    public void OnThrow()
    {
        FIRhelper.logEvent("box_throw");
        if (m_CurrentTrashBin is not null)
        {
            ThrowIntoTrashBin();
            return;
        }

        // ThrowObject acts as well as answers, so it stands last and runs only when a box is
        // carried and not being placed.
        if (m_Box is not { } box || m_PlacingMode || !Holder.ThrowObject())
        {
            return;
        }

        LetGo();
        SFXManager.Instance.PlayPickingUpBoxSFX();
        if (!ABTestConfigure.IsEnableOpenClose)
        {
            Tween.AfterRealTime(CloseAfterThrowDelay, () => CloseInFlight(box), box);
        }

        Guidance.Finish(OnboardingManager.TrashBin);
        StoreEvents.Record(MyEventLog.box_throw, 0, "no_trash");
    }

    public void ThrowIntoTrashBin()
    {
        if (m_CurrentTrashBin is not null)
        {
            ThrowIntoTrashBin(m_CurrentTrashBin.Transform);
        }
    }

    /// <summary>Throws the box away, with whatever it still holds.</summary>
    public void ThrowIntoTrashBin(Transform trashBin)
    {
        if (m_Box is not { } box)
        {
            return;
        }

        FIRhelper.logEvent("box_throw_trash");
        StoreEvents.Record(MyEventLog.box_throw, 0, "trash");
        Holder.ThrowObjectToBin(isDespawn: true);
        // Taken out of the inventory now, while the box still has the record that the list holds.
        // Recycle gives the box a new record when the flight ends.
        InventoryManager.Instance.RemoveBox(box.Data);
        BoxManager.Instance.RemoveBoxInMap(box);
        TrashBin.Instance.OpenTrashBin();
        FlyInto(trashBin.Position, box);
        LetGo();
        SFXManager.Instance.PlayDroppingBoxSFX();
        Guidance.Finish(OnboardingManager.TrashBin, BinStepWait);
    }

    /// <summary>
    /// Checked after the delay, because the box may have been picked up again meanwhile. An empty
    /// box stays open.
    /// </summary>
    private static void CloseInFlight(Box box)
    {
        if (box is { HasProducts: true, IsOpen: true, InInteraction: false })
        {
            box.CloseBox(force: false);
        }
    }

    private static void FlyInto(Vector3 bin, Box box)
    {
        box.Owner.GetAllBelow<Collider>().ForEach(collider => collider.Enabled = false);
        var flying = box.Transform;
        // The path rises over the midpoint and comes down through the rim. From height 1 to a bin
        // at height 0 it passes 0.5 + 0.7 = 1.2, then 0.75, and ends at 0.
        Vector3[] path = [(flying.Position + bin) / 2 + Vector3.Up * BinArcHeight, bin + Vector3.Up * BinRimHeight, bin];
        flying.TweenScale(BinnedScale, BinFlightSeconds / 2);
        flying.TweenPath(path, BinFlightSeconds).Then(box.Recycle);
    }

    /// <summary>
    /// Returns null if the slot accepts the box. A slot with neither product nor box can still
    /// remember both ids: if it has product 5 and box type 2, a box of product 7 passes the first
    /// check but is refused by the second, even when its type is 2.
    /// </summary>
    private static InteractionWarningType? RefusalOf(RackSlot slot, Box box)
    {
        var rack = slot.Data;
        var isOtherProduct = rack.ProductID != box.Data.ProductID;
        if (isOtherProduct && (slot.HasProduct || (slot.HasBox && !slot.HasLabel)))
        {
            return InteractionWarningType.PRODUCTS_MUSTBE_SAME;
        }

        if (rack.BoxID != IDefinition.NoID && (isOtherProduct || rack.BoxID != box.IdBoxSO))
        {
            return InteractionWarningType.BOX_DOESNT_MATCH;
        }

        return slot.Full ? InteractionWarningType.FULL_RACK : null;
    }

    private void PlaceBoxToRack()
    {
        var (slot, box) = (m_CurrentRackSlot!, m_Box!);
        if (RefusalOf(slot, box) is { } warning)
        {
            Warn(warning);
            return;
        }

        Holder.PlaceBoxToRack();
        // Racking forces an open lid shut, even while it is still moving.
        box.Racked = true;
        slot.AddBox(box);
        LetGo();
        SFXManager.Instance.PlayDroppingBoxSFX();
    }

    private void SetDown()
    {
        // If the holder can't drop the box here, it stays in hand and placing mode goes on.
        if (Holder.DropObject())
        {
            LetGo();
            SFXManager.Instance.PlayDroppingBoxSFX();
            FIRhelper.logEvent("box_place");
        }
    }

    private void LetGo()
    {
        // Needs a carried box, so it comes before the fields are cleared. It also frees the box
        // for staff and for saving its pose.
        m_Box!.InInteraction = false;
        (m_Box, m_CurrentDisplaySlot, m_CurrentRackSlot, m_CurrentTrashBin) = (null, null, null, null);
        m_PlacingMode = false;
        Hints.InfoItemHint?.RefreshUI();
        Hub.InteractionEnd(this);
        HighlightManager.Instance.SetHighlight(null);
    }
}
