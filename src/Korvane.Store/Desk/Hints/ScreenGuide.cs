namespace Korvane.Store;

/// <summary>Guides through the screen's main tabs.</summary>
internal sealed class ScreenGuide(ComputerScreen screen) : PurchaseGuide(screen.Targets)
{
    private const float DownAngle = -50;
    private static readonly Vector2 Above = new(-100, 30);
    private static readonly Vector2 Below = new(-100, -40);

    /// <summary>Turns the hand to point across a main tab, from its right.</summary>
    private const float MainTabAngle = 15;

    /// <summary>
    /// The main tabs lie at the screen's left edge with their names under their icons, so the hand comes from their other
    /// side and points at the icon's edge, clear of the name.
    /// </summary>
    private static readonly Vector2 BesideMainTab = new(123, 18);

    protected override HandSpot? WayToMarket => WayTo(ComputerScreen.MarketTab, Targets.storeBtn);

    protected override HandSpot? WayToManagement => WayTo(ComputerScreen.ManagementTab, Targets.managerBtn);

    protected override bool IsMarketInUse => Targets.furnituresViewer.Enabled;

    protected override bool CanBuySection => IDManager.Instance.CheckAvailableSectionPurchase();

    /// <summary>Even the same target may have moved with the layout or the opening animation.</summary>
    protected override bool NeedsMoving(SceneObject target) => true;

    protected override SceneObject ParentFor(SceneObject target) => screen.windows.Owner;

    protected override void Pose(HandSpot spot)
    {
        if (screen.IsTargetTabItems(spot.Target.Transform))
        {
            Pose(BesideMainTab, MainTabAngle, mirrored: true);
        }
        else
        {
            Pose(spot.IsDown ? Above : Below, spot.IsDown ? DownAngle : 0, mirrored: false);
        }
    }

    private HandSpot? WayTo(int mainTab, SceneObject entry)
    {
        var tab = screen.tabList.TabItems[mainTab];
        return !tab.IsActive ? new HandSpot(tab.Owner) : !tab.Owner.IsActive ? new HandSpot(entry) : null;
    }
}
