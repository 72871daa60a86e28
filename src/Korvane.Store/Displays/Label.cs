/*
 * Shows one slot's product and count, and lets the player free that slot once it is empty.
 * DisplaySetup or RackSetup must come first, since they store the slot that ClearLabel acts on and
 * switch the card on. The slot stays stored after DisableTag.
 */
namespace Korvane.Store;

/// <summary>The card on a display or rack slot that shows the product and its count. Using it frees an empty slot.</summary>
public sealed class Label : Component, IInteractable
{
    private RackSlot? m_RackSlot;

    public required UiImage m_ProductIconImage { get; init; }

    public required UiText m_ProductCount { get; init; }

    public InteractactableType Type => InteractactableType.ONCE;

    public bool ContinousInteraction => false;

    public InteractionType InteractionType => InteractionType.INSTANT;

    public string InstantInteractionHint => HintTexts.ClearLabel;

    public DisplaySlot? DisplaySlot { get; private set; }

    /// <summary>Whether the card is shown.</summary>
    public new bool Enabled
    {
        get => Owner.IsActiveSelf;
        set => Owner.SetActive(value);
    }

    public int ProductCount
    {
        set => m_ProductCount.Text = value.ToString();
    }

    public void DisplaySetup(DisplaySlot displaySlot) => (DisplaySlot, Enabled) = (displaySlot, true);

    public void RackSetup(RackSlot rackSlot) => (m_RackSlot, Enabled) = (rackSlot, true);

    public void DisableTag() => Enabled = false;

    public void SetProductIcon(int productID) =>
        m_ProductIconImage.Texture = IDManager.Instance.ProductSO(productID)?.ProductIcon;

    public bool InstantInteract()
    {
        ClearLabel();
        return false;
    }

    public void ClearLabel()
    {
        // Clearing the bag while units stand on the slot would lose their count, so a stocked slot
        // only gets a warning. A slot that was never set is null and passes the test.
        if (DisplaySlot is { HasProduct: true } || m_RackSlot is { HasProduct: true })
        {
            WarningSystem.Instance.RaiseInteractionWarning(InteractionWarningType.DISPLAY_HAS_PRODUCT);
            return;
        }

        DisplaySlot?.ClearProductData();
        m_RackSlot?.ClearProductData();
        DisableTag();
        SaveManager.Instance.SaveProgression();
    }
}
