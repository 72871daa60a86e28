/*
 * Holds the ways in which a carried box is used up: sold, binned or unpacked. Selling is a timed
 * hold that EachFrame advances through AdvanceSale; it and the bin share Discard. Unpacking
 * instead hands the contents to a new piece of furniture, which the hub then takes up in place of
 * the box.
 */
namespace Korvane.Store;

public sealed partial class FurnitureBoxInteraction
{
    private const float RefundedShare = 0.5f;

    private bool m_HoldingSellButton;
    private float m_HoldingTime;

    /// <summary>Seconds that unpacked furniture takes to grow to its size.</summary>
    public required float m_ScaleUpSpeed { get; init; }

    /// <summary>Seconds that the sell button must be held.</summary>
    public required float m_HoldingInteractionTime { get; init; }

    private void OnSell(bool down) => SetSelling(down && !m_PlacingMode);

    /// <summary>
    /// Acts only on a change, so a repeated call neither restarts the timer nor raises the event
    /// again.
    /// </summary>
    private void SetSelling(bool selling)
    {
        if (selling != m_HoldingSellButton)
        {
            m_HoldingSellButton = selling;
            m_HoldingTime = 0;
            Hub.RaiseHoldingStateChanged(selling);
        }
    }

    private void AdvanceSale()
    {
        m_HoldingTime += GameTime.Delta;
        Hub.RaiseHolding(m_HoldingTime / m_HoldingInteractionTime);
        if (m_HoldingTime >= m_HoldingInteractionTime)
        {
            // Worked out before Discard, which wipes the furniture id and clears m_Box. A cost of
            // 80 refunds 40; a missing definition refunds 0.
            var refund = (m_Box!.Data.Furniture?.Cost ?? 0) * RefundedShare;
            Discard();
            MoneyManager.Instance.MoneyTransition(refund, MoneyManager.TransitionType.FURNITURE_SALE, "");
        }
    }

    private void ThrowIntoTrashBin()
    {
        Discard();
        SFXManager.Instance.PlayDroppingBoxSFX();
    }

    /// <summary>
    /// LetGo comes last because it clears m_Box, which the steps before it still read.
    /// </summary>
    private void Discard()
    {
        Holder.ThrowObjectToBin(isDespawn: true);
        InventoryManager.Instance.RemoveBox(m_Box!.Data);
        m_Box.Recycle();
        LetGo();
    }

    private void OpenBox(FurnitureBox box)
    {
        // It is saved where the player stands, so that it is within reach if the game ends before it is placed.
        if (FurnitureGenerator.Instance.SpawnFurniture(box.Data.FurnitureID, Transform.Position) is not { } furniture)
        {
            // Nothing has been touched yet, so the player goes on carrying the closed box.
            return;
        }

        box.OpenBox();
        // Ends this mode before the hub is given the furniture below. The box parameter stays
        // usable although m_Box is now null.
        LetGo();
        Holder.ThrowObjectToBin(isDespawn: false);
        InventoryManager.Instance.RemoveBox(box.Data);
        // Must read the record now: when the carton has shrunk away, Recycle clears the packed
        // display and rack.
        furniture.Get<Fixture>()?.UnpackFrom(box.Data);
        if (furniture.Get<Checkout>() is { } lane)
        {
            furniture.SetParent(CheckoutManager.Instance.Owner);
            CheckoutManager.Instance.AddCheckout(lane);
        }

        furniture.Transform.Position = box.FurnitureSpawnPosition.Position;
        furniture.Transform.LocalScale = Vector3.Zero;
        furniture.Transform.TweenScale(1, m_ScaleUpSpeed);
        Hub.CurrentInteractable = furniture.Get<IInteractable>();
        Hub.Interact(true, false, false);
    }
}
