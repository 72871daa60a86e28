namespace Korvane.Store;

/// <summary>Guides through the screen's main tabs.</summary>
internal sealed class ScreenGuide(ComputerScreen screen) : PurchaseGuide(screen.Targets)
{
    private const float DownAngle = -50;
    private static readonly Vector2 Above = new(-100, 30);
    private static readonly Vector2 Below = new(-100, -40);

    /// <summary>The main tabs lie at the screen's left edge, so the hand comes from their other side.</summary>
    private static readonly Vector2 AcrossMainTab = new(150, -10);

    protected override HandSpot? WayToMarket => WayTo(ComputerScreen.MarketTab, Targets.storeBtn);

    protected override HandSpot? WayToManagement => WayTo(ComputerScreen.ManagementTab, Targets.managerBtn);

    protected override bool IsMarketInUse => Targets.furnituresViewer.Enabled;

    protected override bool CanBuySection => IDManager.Instance.CheckAvailableSectionPurchase();

    /// <summary>Even the same target may have moved with the layout or the opening animation.</summary>
    protected override bool NeedsMoving(SceneObject target) => true;

    protected override SceneObject ParentFor(SceneObject target) => screen.windows.Owner;

    protected override void Pose(HandSpot spot)
    {
        var isMainTab = screen.IsTargetTabItems(spot.Target.Transform);
        Pose((spot.IsDown ? Above : Below) + (isMainTab ? AcrossMainTab : Vector2.Zero), spot.IsDown ? DownAngle : 0, isMainTab);
    }

    private HandSpot? WayTo(int mainTab, SceneObject entry)
    {
        var tab = screen.tabList.TabItems[mainTab];
        return !tab.IsActive ? new HandSpot(tab.Owner) : !tab.Owner.IsActive ? new HandSpot(entry) : null;
    }
}
