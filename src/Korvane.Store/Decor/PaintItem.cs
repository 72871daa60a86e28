/*
 * Shows one look in the paint shop and reports taps on it. Init binds the card to its data,
 * UpdateUI redraws it from that data, the saved decor and the player's money, and the two buttons
 * raise events that carry the data. The card itself neither charges nor applies anything; PaintTab
 * does that in its handlers and then calls UpdateUI again.
 */
namespace Korvane.Store;

/// <summary>The card of one look: for sale, owned or applied.</summary>
public sealed class PaintItem : Component
{
    public required UiImage m_Background;
    public required UiText m_Title;
    public required UiImage m_Icon;
    public required UiButton m_BuyBtn;
    public required UiText m_PriceText;
    public required UiImage m_IconPrice;
    public required UiButton m_SelectBtn;
    public required UiText m_SelectText;

    private PaintItemDataSO m_PaintItemData = null!;

    public event Action<PaintItemDataSO>? onBuyItem;
    public event Action<PaintItemDataSO>? onSelectItem;

    protected override bool StartsWhileInactive => true;

    /// <summary>
    /// Drops earlier subscribers, so handlers must be attached after this call, as PaintTab.Init
    /// does.
    /// </summary>
    public void Init(PaintItemDataSO item)
    {
        onBuyItem = null;
        onSelectItem = null;
        m_PaintItemData = item;
        UpdateUI();
    }

    public void UpdateUI()
    {
        // A look without its own picture keeps the one that the card already shows.
        m_Background.Texture = m_PaintItemData.BackgroundItem ?? m_Background.Texture;
        m_Icon.Texture = m_PaintItemData.IconItem ?? m_Icon.Texture;
        m_Title.Text = m_PaintItemData.Name;
        ShowPrice(m_PaintItemData);
        ShowButtons(m_PaintItemData, SaveManager.Instance.DecorStore);
    }

    public void BuyItem() => onBuyItem?.Invoke(m_PaintItemData);

    public void SelectItem() => onSelectItem?.Invoke(m_PaintItemData);

    protected override void WhenCreated()
    {
        m_BuyBtn.Clicked += BuyItem;
        m_SelectBtn.Clicked += SelectItem;
    }

    private void ShowPrice(PaintItemDataSO item)
    {
        m_IconPrice.Texture = item.IconPrice;
        m_IconPrice.Owner.SetActive(item is { TypeBuy: Enums.ETypeBuy.Diamond, IconPrice: not null });
        m_PriceText.Text = item.TypeBuy switch
        {
            Enums.ETypeBuy.Free => "FREE",
            Enums.ETypeBuy.Diamond => $"{item.Price}",
            _ => $"$ {item.Price}",
        };
    }

    private void ShowButtons(PaintItemDataSO item, SaveManager.DecorStoreData decor)
    {
        // Ownership and selection both go by the reward's value, not by the item's Id. An owned
        // look swaps the buy button for the select button, which cannot be pressed while that look
        // is applied.
        var owned = decor.PaintsData.Contains(item.Reward.Value);
        var selected = decor.CurrentSelectPaint == item.Reward.Value;
        m_BuyBtn.Owner.SetActive(!owned);
        // Reflects the balance at the moment of drawing, so a change of money shows only after
        // another UpdateUI.
        m_BuyBtn.Interactable = item.TypeBuy == Enums.ETypeBuy.Money && MoneyManager.Instance.HasMoney(item.Price);
        m_SelectBtn.Owner.SetActive(owned);
        m_SelectBtn.Interactable = !selected;
        m_SelectText.Text = selected ? "Selected" : "Select";
    }
}
