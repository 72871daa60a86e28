/*
 * Offers and sells one level for the display that the player's current interaction points at. Show
 * picks the display and keeps it with its price; Upgrade checks both again, since the money or the
 * display may have changed, then charges and raises the level. Either method closes the popup when
 * the display is gone or at its highest level.
 */
using System.Diagnostics.CodeAnalysis;

namespace Korvane.Store;

/// <summary>Sells the next level of the display that the player aims at. It is shown directly, not through the queue.</summary>
public sealed class UpgradeFurniture : PopupBase
{
    public required UiImage icon;
    public required UiImage iconUpgrade;
    public required UiText infoNewFurnitureTxt;
    public required UiText priceTxt;
    public required UiButton upgradeBtn;
    public required UiButton closeBtn;

    private Display? displaySelected;
    private PriceData? m_PriceData;

    public override void Show()
    {
        base.Show();
        displaySelected = AimedDisplay();
        if (!CanUpgrade(displaySelected))
        {
            ClosePopup();
            return;
        }

        var level = displaySelected.Data.FurnitureLevel;
        var definition = (DisplaySO)IDManager.Instance.FurnitureSO(displaySelected.Data.FurnitureID)!;
        // The tables are indexed by level. At level 0 the icons are entries 0 and 1, the bonus is
        // entry 1, and the price, which belongs to the level being left, is entry 0.
        icon.Texture = definition.furnitureIconUpgrade[level];
        iconUpgrade.Texture = definition.furnitureIconUpgrade[level + 1];
        // The bonus is stored as a fraction: 0.05 is shown as +5%.
        var percent = definition.percentProfitBonus[level + 1] * 100;
        infoNewFurnitureTxt.Text = $"{MutilLanguage.getStringWithKey("product_profit1")} <color=orange>+{percent:0.##}%</color>";
        m_PriceData = definition.priceUpgrade[level];
        priceTxt.Text = $"{m_PriceData.value}$";
    }

    public void Upgrade()
    {
        if (!CanUpgrade(displaySelected) || m_PriceData is null || !MoneyManager.Instance.HasMoney(m_PriceData.value))
        {
            ClosePopup();
            return;
        }

        var placement = $"upgrade_furniture_{displaySelected.m_ID}";
        MoneyManager.Instance.MoneyTransition(-m_PriceData.value, MoneyManager.TransitionType.NONE, placement);
        FIRhelper.logEvent(placement);
        displaySelected.LevelUp();
        ClosePopup();
        // Asked again after LevelUp, because this sale may have brought the display to its last
        // level, where the upgrade button has nothing more to offer.
        if (!CanUpgrade(displaySelected))
        {
            InteractionButtonsManager.Instance.SetActiveUpgradeFurniture(false);
        }
    }

    protected override void WhenCreated()
    {
        upgradeBtn.Clicked += Upgrade;
        closeBtn.Clicked += ClosePopup;
    }

    private static bool CanUpgrade([NotNullWhen(true)] Display? display) => display.Exists() && !display.Data.IsMaxLevel;

    private static Display? AimedDisplay()
    {
        var aimed = (PlayerInteraction.Instance.CurrentInteractable as Component).OrNull();
        // The aim may be on an object with a display below it, or on a single slot, which knows
        // its display.
        return aimed?.Owner.GetBelow<Display>() ?? (aimed as DisplaySlot)?.Display;
    }
}
