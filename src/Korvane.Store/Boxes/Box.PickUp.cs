/*
 * Moves a box into the player's hands, either directly or after a rewarded advert. InstantInteract
 * picks an ordinary box up through PickUp, but for an advert box it only starts the advert and
 * returns false. HandOverReward later turns that box into an ordinary one, registers it and starts
 * the interaction if the player is free.
 */
namespace Korvane.Store;

public sealed partial class Box
{
    private const string AdvertPlacement = "pick_up_box_ads";
    private const float AutoOpenDelay = 0.1f;

    public event Action<Box>? OnPickUpBox;

    public InteractactableType Type => InteractactableType.BOX;

    public bool ContinousInteraction => true;

    public InteractionType InteractionType => InteractionType.INSTANT;

    public string InstantInteractionHint => HintTexts.PickUp;

    /// <summary>Whether the advert that pays for this box is playing.</summary>
    public bool AwaitsReward { get; private set; }

    /// <summary>True only if the box is in the player's hands afterwards; an advert box gets there with its reward.</summary>
    public bool InstantInteract()
    {
        if (IsWatchAds)
        {
            OfferAdvert();
            return false;
        }

        if (!PickUp())
        {
            return false;
        }

        Racked = false;
        OnPickUpBox?.Invoke(this);
        return true;
    }

    /// <summary>Puts the box into the player's hands, unless offline play is refused.</summary>
    public bool PickUp()
    {
        if (!ConnectionGate.Passes())
        {
            return false;
        }

        // Frees a lid that is still moving, since OpenBox would otherwise refuse until the lock
        // ran out.
        UnlockLid();
        InInteraction = true;
        PlayerObjectHolder.Instance.HoldObject(Owner, m_BoxSO.PositionOffset, Vector3.Zero);
        if (!ABTestConfigure.IsEnableOpenClose)
        {
            Tween.AfterRealTime(AutoOpenDelay, OpenIfStillHeld, this);
        }

        return true;
    }

    private void OpenIfStillHeld()
    {
        var mode = PlayerInteraction.Instance.BoxInteraction;
        // The box may have been let go, swapped or opened during the delay, so all of that is
        // checked again.
        if (mode.Interactable == this && !IsOpen)
        {
            mode.OpenBox();
        }
    }

    private void OfferAdvert()
    {
        if (!AwaitsReward)
        {
            // Set before the call, so that a callback which runs during it can still clear the
            // flag. The &= below then keeps false as false, and also clears the flag if the advert
            // did not start.
            AwaitsReward = true;
            var started = GameAdverts.ShowRewarded(AdvertPlacement, HandOverReward, () => AwaitsReward = false);
            AwaitsReward &= started;
        }
    }

    private void HandOverReward()
    {
        if (!IsWatchAds || !this.Exists())
        {
            return;
        }

        // Listeners are told before the event is cleared. IsWatchAds must be off before the
        // interaction below, or InstantInteract would offer the advert again.
        OnPickUpBox?.Invoke(this);
        (IsWatchAds, AwaitsReward, OnPickUpBox) = (false, false, null);
        InventoryManager.Instance.AddBox(m_Data);
        BoxManager.Instance.AddBoxInMap(this);
        BoxManager.Instance.AutoSpawnBoxAds();
        APIHub.Instance.InsTotalGiftShow(AdvertPlacement);
        if (!PlayerInteraction.Instance.InInteraction)
        {
            PlayerInteraction.Instance.InteractWith(this);
        }
    }
}
