/*
 * Shows a display slot's price and hands itself to the price menu when used. EnableTag ties it to
 * a slot and chooses between the price and a placeholder; DisableTag only hides it, so the last
 * slot stays remembered.
 */
namespace Korvane.Store;

/// <summary>The price on a display slot; using it opens the price menu.</summary>
public sealed class PriceTag : Component, IInteractable
{
    private const string NoPriceText = "$---";

    public required UiText m_PriceText;
    private DisplaySlot? m_DisplaySlot;

    public InteractactableType Type => InteractactableType.PRICING;

    public bool ContinousInteraction => true;

    public InteractionType InteractionType => InteractionType.INSTANT;

    public string InstantInteractionHint => HintTexts.SetPrice;

    /// <summary>Whether the tag hangs on its slot.</summary>
    public new bool Enabled => Owner.IsActiveSelf;

    public DisplaySlot? DisplaySlot => m_DisplaySlot;

    /// <summary>
    /// OpenMenu returns early for a slot without a product, so success is read from the menu's own
    /// state.
    /// </summary>
    public bool InstantInteract()
    {
        SettingPriceCanvas.Instance.OpenMenu(this);
        return SettingPriceCanvas.Instance.IsEnable;
    }

    public void EnableTag(DisplaySlot slot)
    {
        // Has to be set first, because SetPrice reads the display's bonus through it.
        m_DisplaySlot = slot;
        if (ABTestConfigure.IsSetPriceDefault || PriceManager.Instance.HasPriceSetByPlayer(slot.ProductID))
        {
            SetPrice(slot.Price);
        }
        else
        {
            m_PriceText.Text = NoPriceText;
        }

        Owner.SetActive(true);
    }

    public void DisableTag() => Owner.SetActive(false);

    /// <summary>
    /// A display bonus of 0.05 is appended as +5%.
    /// </summary>
    public void SetPrice(float price) => m_PriceText.Text = $"{price.ToMoneyText(m_PriceText.FontSize)} {GetProfitInfo()}";

    /// <summary>The display's profit bonus, if it has one.</summary>
    public string GetProfitInfo() =>
        m_DisplaySlot?.Display?.PercentProfit is { } bonus and not 0 ? $"<color=orange>+{bonus * 100:0.##}%</color>" : "";
}
