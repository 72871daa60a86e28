/*
 * Leads the player to a purchase one click at a time. PointTheWay turns the tutorial's goal into
 * an order or an upgrade, GuideOrder or GuideUpgrade picks the first step still to be taken, and
 * PointAt moves the hand there or hides it. Progress isn't stored: windows, tabs, cart and money
 * are read afresh, so a new call is needed once the player has acted. Subclasses supply the ways
 * to the market and to management, and the hand's parent and pose.
 */
using static Korvane.Store.TutorialManager;

namespace Korvane.Store;

/// <summary>Works out the next button on the way to a purchase that the tutorial asks for, and points the hand at it.</summary>
internal abstract class PurchaseGuide(HintTargets targets)
{
    protected HintTargets Targets => targets;

    protected UiRect Hand => targets.handNew;

    /// <summary>
    /// Where the hand was last put, or null after Hide. ShellGuide compares against it to leave a
    /// hand alone that is already in place.
    /// </summary>
    protected SceneObject? m_TargetHand { get; private set; }

    /// <summary>The step towards the market; none once it is open.</summary>
    protected abstract HandSpot? WayToMarket { get; }

    protected abstract HandSpot? WayToManagement { get; }

    protected abstract bool IsMarketInUse { get; }

    protected abstract bool CanBuySection { get; }

    private MarketShoppingCart Cart => targets.productViewer.ShoppingCart;

    public void PointTheWay(TutorialEnum goal)
    {
        // While the player is serving, the hand stays as it is, neither moved nor hidden.
        if (PlayerInteraction.Instance.IsServing)
        {
            return;
        }

        switch (goal)
        {
            case TutorialEnum.ComputerBuyProduct:
                GuideOrder(targets.productViewer.GetFirstProductPurchase(), targets.productTab, Cart.CartDatas.ProductInCarts);
                break;
            case TutorialEnum.ComputerBuyFurniture:
                GuideOrder(
                    targets.furnituresViewer.GetFirstFurniturePurchase(), targets.furnitureTab, Cart.CartDatas.FurnituresInCarts);
                break;
            case TutorialEnum.ComputerBuyLicense:
                GuideUpgrade(targets.licensesTab.AvailablePurchaseFirstLicense(), targets.licenseTabItem, LicenseButton());
                break;
            case TutorialEnum.ComputerBuyGrowth:
                GuideUpgrade(CanBuySection, targets.growthTabItem, SectionButton());
                break;
            case TutorialEnum.ComputerBuyStorage:
                GuideUpgrade(
                    MoneyManager.Instance.HasMoney(targets.storageTab.GetCost()), targets.storageTabItem, StorageButton());
                break;
            default:
                OnboardingManager.Instance.GetArrowComputer().SetActive(true);
                break;
        }
    }

    public void Hide()
    {
        OnboardingManager.Instance.GetArrowComputer().SetActive(false);
        Hand.Owner.SetActive(false);
        m_TargetHand = null;
    }

    /// <summary>Without a spot, the hand is hidden.</summary>
    public void PointAt(HandSpot? spot)
    {
        if (spot is null)
        {
            Hide();
            return;
        }

        OnboardingManager.Instance.GetArrowComputer().SetActive(true);
        if (NeedsMoving(spot.Target))
        {
            m_TargetHand = spot.Target;
            Hand.Owner.SetParent(spot.IsForceParent ? spot.Target.Parent : ParentFor(spot.Target), keepWorldPose: false);
            Hand.Owner.SetActive(true);
            // The order matters: the hand gets its parent first, then its position, and Pose comes
            // last because it adds an offset to that position. Without the move in between, the
            // offsets would add up from call to call.
            Hand.MoveToScreenPoint(spot.Target.Require<UiRect>().ScreenCenter);
            Pose(spot);
        }
    }

    protected abstract bool NeedsMoving(SceneObject target);

    protected abstract SceneObject? ParentFor(SceneObject target);

    /// <summary>Moves the hand off the target's middle, on which it has just been put, and turns it towards it.</summary>
    protected abstract void Pose(HandSpot spot);

    protected void Pose(Vector2 offset, float degrees, bool mirrored)
    {
        Hand.AnchoredPosition += offset;
        Hand.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        Hand.Transform.LocalScale = new Vector3(mirrored ? -1 : 1, 1, 1);
    }

    private void GuideOrder(CatalogueRow? row, TabItem tab, List<ItemQuantity> linesInCart)
    {
        // Only an actual row can rule the order out, by its price, a queued order or a cart that
        // allows no more. Without a row the hand still leads to the market, where a filled cart
        // can be bought.
        var cannotOrder = row is not null
            && (!MoneyManager.Instance.HasMoney(row.GetCost()) || Cart.GetOrderQueueCount() > 0 || Cart.IsOutAvailablePurchase);
        if (cannotOrder)
        {
            Hide();
        }
        else if (WayToMarket is { } way)
        {
            PointAt(way);
        }
        else if (IsMarketInUse)
        {
            // A purchasable cart comes first: with one line in it, the hand goes to the buy button
            // even if the other tab is active. Otherwise it leads to the tab, then to the row's
            // button, and is hidden if there is no row.
            PointAt(Cart.IsAvailablePurchase && linesInCart.Count > 0 ? new HandSpot(targets.buyBtn)
                : !tab.IsActive ? new HandSpot(tab.Owner, IsDown: true)
                : HandSpot.InList(row?.addToCartBtn));
        }
    }

    /// <summary>
    /// Works from the outside in: management, then the tab, then the button. The button is looked
    /// up by the caller even when canBuy is false, so its lookup has to cope with finding nothing.
    /// </summary>
    private void GuideUpgrade(bool canBuy, TabItem tab, HandSpot? purchaseButton) =>
        PointAt(canBuy ? WayToManagement ?? (tab.IsActive ? purchaseButton : new HandSpot(tab.Owner)) : null);

    private HandSpot? LicenseButton() =>
        targets.licensesTab.Enabled ? HandSpot.InList(targets.licensesTab.GetFirstLicensePurchase()?.GetPurchaseButton()) : null;

    private HandSpot? SectionButton() => HandSpot.InList(targets.growthTab.GetFirstSectionItem()?.GetPurchaseButton());

    private HandSpot? StorageButton()
    {
        var tab = targets.storageTab;
        // The storage itself has to be bought before its sections. After that, the first section's
        // button counts only if the money covers its cost; otherwise there is no spot and the hand
        // is hidden.
        var button = !SaveManager.Instance.Storage.Purchased ? tab.GetPurchaseButton()
            : tab.GetFirstSectionItem() is { } row && MoneyManager.Instance.HasMoney(row.GetCost()) ? row.GetPurchaseButton()
            : null;
        return tab.Enabled && button is not null ? new HandSpot(button.Owner) : null;
    }
}
