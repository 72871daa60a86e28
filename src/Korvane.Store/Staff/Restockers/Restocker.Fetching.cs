/*
 * Finds a box for the pass that TryRestocking runs and puts it in the restocker's hands.
 * FetchLooseBox pairs boxes lying about with empty slots; FetchRackedBox takes from the racks for
 * slots that run low. Both reserve a product before walking, check again on arrival, and release
 * it if the trip was in vain. On success they leave the reservation, m_TargetProductID and
 * m_TargetDisplaySlot in place for the carrying that follows.
 */
namespace Korvane.Store;

// Getting hold of a box.
public sealed partial class Restocker
{
    private const float m_BoxTransitionTime = 0.3f;

    private Box? m_Box;
    private Layer m_CurrentBoxLayer;

    /// <summary>Whether this pass saw a loose box with an empty slot for it, even one that it couldn't get hold of.</summary>
    private bool looseBoxQualified;

    public bool CarryingBox
    {
        get;
        private set => m_Animation.Carrying = field = value;
    }

    private IEnumerable<Wait> FetchLooseBox()
    {
        // Boxes come and go during the walks, so go through a copy.
        foreach (var record in InventoryManager.Instance.Boxes.ToArray())
        {
            // Set before the checks, because the slot search and LiesReady both read the target
            // product from this field.
            m_TargetProductID = record.ProductID;
            if (EmployeeManager.Instance.IsProductOccupied(m_TargetProductID) || !GetAvailableEmptyDisplaySlotToRestock())
            {
                continue;
            }

            // Set before a box is found, so even a failed attempt keeps TryRestocking from turning
            // to the racks in this pass.
            looseBoxQualified = true;
            Reserve();
            if (BoxManager.Instance.ListBoxInMap.Find(LiesReady) is { } box)
            {
                yield return Wait.For(m_Agent.GoTo(box.Transform.Position, Quaternion.Euler(0, box.Transform.EulerAngles.Y, 0)));
                // The player or a colleague may have taken the box during the walk.
                if (LiesReady(box))
                {
                    yield return Wait.For(PickUpBox(box));
                    yield break;
                }
            }

            Release();
        }
    }

    private bool LiesReady(Box box) =>
        IsInUse(box) && box is { InInteraction: false, Racked: false } && box.Data.ProductID == m_TargetProductID;

    /// <summary>Starts with the product that has the fewest units on display.</summary>
    private IEnumerable<Wait> FetchRackedBox()
    {
        foreach (var (productID, _) in InventoryManager.Instance.Products.OrderBy(displayed => displayed.Value).ToArray())
        {
            m_TargetProductID = productID;
            if (EmployeeManager.Instance.IsProductOccupied(productID) || !GetAvailableDisplaySlotToRestock())
            {
                continue;
            }

            Reserve();
            yield return Wait.For(GoToStockedRackSlot());
            // A null rack slot means that the search ran dry. A failed slot search leaves
            // m_TargetDisplaySlot as it was, so the second test judges the slot chosen before the
            // walk.
            if (m_TargetRackSlot is { } rackSlot
                && (GetAvailableDisplaySlotToRestock() || IsDisplaySlotAvailableToRestock(m_TargetDisplaySlot)))
            {
                yield return Wait.For(PickUpBox(rackSlot));
                yield break;
            }

            Release();
        }
    }

    /// <summary>Ends in front of the target rack slot, or without one.</summary>
    private IEnumerable<Wait> GoToStockedRackSlot()
    {
        while (CheckForAvailableRackSlotToTakeBox())
        {
            yield return Wait.For(GoToRackSlot());
            // If the slot was emptied meanwhile, the loop looks for another; the search that fails
            // sets the target to null, which the caller tests.
            if (IsRackSlotStillAvailable(m_TargetRackSlot, m_TargetProductID))
            {
                yield break;
            }
        }
    }

    private IEnumerable<Wait> GoToRackSlot() =>
        m_Agent.GoTo(m_TargetRackSlot!.InteractionPosition, m_TargetRackSlot.InteractionRotation);

    private IEnumerable<Wait> PickUpBox(RackSlot rackSlot)
    {
        if (rackSlot.TakeBoxFromRack() is { } box)
        {
            return PickUpBox(box);
        }

        Log.Info($"There's no box coming from target rack slot: {rackSlot.Owner.Name}");
        // With nothing to wait for, CarryingBox stays false, and TryRestocking sends the restocker
        // back to wait, which releases the product.
        return [];
    }

    private IEnumerable<Wait> PickUpBox(Box box)
    {
        if (box.Get<Body>() is { } body)
        {
            // Physics must not move the box while it hangs from the holder.
            body.Velocity = Vector3.Zero;
            body.IsKinematic = true;
            body.Interpolate = false;
        }

        m_Box = box;
        // Remember the layer before SetIntangible overwrites it; LetGo restores it from here.
        m_CurrentBoxLayer = box.Owner.Layer;
        CarryingBox = true;

        // Marked as held, it is safe from a colleague even after its product has been released.
        box.Racked = false;
        box.InInteraction = true;
        SetIntangible(box, true);
        box.Transform.KillTweens();
        box.Transform.SetParent(m_BoxHolder);
        box.Transform.TweenLocalPosition(Vector3.Zero, m_BoxTransitionTime);
        box.Transform.TweenLocalRotation(Quaternion.Identity, m_BoxTransitionTime);
        yield return Wait.Seconds(m_BoxTransitionTime);
    }

    private void SetIntangible(Box box, bool intangible)
    {
        box.Owner.Layer = intangible ? Layers.IgnoreRaycast : m_CurrentBoxLayer;
        box.Owner.GetAllBelow<Collider>().ForEach(collider => collider.IsTrigger = intangible);
    }
}
