/*
 * Ends a trip by racking a box that still has products or binning an empty one, after which
 * StartNextPass looks for new work. Without a free rack slot the restocker keeps the box and
 * waits, and EachFrame tries again. Both ways of parting with a box go through LetGo, which undoes
 * what picking it up did to its layer and colliders.
 */
namespace Korvane.Store;

// Getting rid of the box: onto a rack, or into the bin.
public sealed partial class Restocker
{
    /// <summary>For being fired: a carried box is lost with all that is in it.</summary>
    public void DropTheBox()
    {
        // Stop the routines first, or a walk in progress would carry on without its box.
        StopAllRoutines();
        DestroyBox();
        Release();
        State = RestockerState.IDLE;
        m_CheckTasks = true;
    }

    private IEnumerable<Wait> DropBox() => m_Box switch
    {
        null => GoToWaiting(RestockerState.IDLE),
        { HasProducts: true } => PlaceBoxToRack(),
        _ => ThrowBoxToTrashBin(),
    };

    private IEnumerable<Wait> PlaceBoxToRack()
    {
        while (CheckForAvailableRackSlotToPlaceBox())
        {
            yield return Wait.For(GoToRackSlot());
            if (TakesBox(m_TargetRackSlot))
            {
                PlaceBox(m_TargetRackSlot);
                yield break;
            }
        }

        // Waiting in this state, unlike IDLE, doesn't release a product that is still reserved.
        yield return Wait.For(GoToWaiting(RestockerState.WAITING_FOR_AVAILABLE_RACK_SLOT));
    }

    private void PlaceBox(RackSlot rackSlot)
    {
        var box = LetGo();
        rackSlot.AddBox(box);
        box.Racked = true;
        SaveManager.Instance.SaveProgression();
        StartNextPass();
    }

    private IEnumerable<Wait> ThrowBoxToTrashBin()
    {
        var bin = FurnitureManager.Instance.TrashBin;
        yield return Wait.For(m_Agent.GoTo(bin.Position, bin.Rotation));
        DestroyBox();
        StartNextPass();
    }

    private void DestroyBox()
    {
        // Firing can come when nothing is carried, and LetGo needs a box.
        if (CarryingBox)
        {
            var box = LetGo();
            InventoryManager.Instance.RemoveBox(box.Data);
            BoxManager.Instance.RemoveBoxInMap(box);
            box.Recycle();
        }
    }

    private Box LetGo()
    {
        var box = m_Box!;
        m_Box = null;
        CarryingBox = false;
        box.InInteraction = false;
        SetIntangible(box, false);
        return box;
    }

    private void StartNextPass()
    {
        Release();
        // TryRestocking quits at once in any other state. It starts as a routine of its own, so
        // passes don't nest inside one another.
        State = RestockerState.IDLE;
        StartRoutine(TryRestocking());
    }
}
