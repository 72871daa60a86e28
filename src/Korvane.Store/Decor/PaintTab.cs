/*
 * Lists the looks on a computer page and carries out purchases and selections. Init makes one card
 * for each look and listens to its events. Buying takes a money price first, and both paths end in
 * SelectPaintDecor, which saves the choice, repaints the store and redraws the cards.
 */
namespace Korvane.Store;

/// <summary>The page that sells and applies looks.</summary>
public sealed class PaintTab : ComputerPage
{
    public required Template<PaintItem> m_PaintItemPrefab;
    public required Transform m_ContentParrent;
    public required IReadOnlyList<PaintItemDataSO> m_PaintItemDatas;

    private readonly List<PaintItem> m_PaintItems = [];

    /// <summary>
    /// Adds rows without clearing the old ones, so it must run once, or each look is listed twice.
    /// </summary>
    public void Init()
    {
        foreach (var item in m_PaintItemDatas)
        {
            var row = m_PaintItemPrefab.Instantiate(m_ContentParrent);
            row.Init(item);
            row.onBuyItem += OnBuyItem;
            row.onSelectItem += OnSelectItem;
            m_PaintItems.Add(row);
        }
    }

    public void UpdateAllItemUI() => m_PaintItems.ForEach(row => row.UpdateUI());

    public void OnBuyItem(PaintItemDataSO item)
    {
        if (item.TypeBuy == Enums.ETypeBuy.Money)
        {
            MoneyManager.Instance.MoneyTransition(-item.Price, MoneyManager.TransitionType.PAINT_ITEM);
        }

        SelectPaintDecor(item);
    }

    public void OnSelectItem(PaintItemDataSO item) => SelectPaintDecor(item);

    public void SelectPaintDecor(PaintItemDataSO item)
    {
        var decor = SaveManager.Instance.DecorStore;
        var look = decor.CurrentSelectPaint = item.Reward.Value;
        // Selecting an owned look comes through here too, so the check keeps its value from being
        // stored twice.
        if (!decor.PaintsData.Contains(look))
        {
            decor.PaintsData.Add(look);
        }

        SaveManager.Instance.SaveDecorStore();
        EnvironmentManager.Instance.UpdateStore(look);
        // Every card is redrawn because the look applied before must become selectable again, and
        // a purchase may put others out of reach.
        UpdateAllItemUI();
    }
}
