/*
 * Gathers the hand and what it may point to in one record, so that PurchaseGuide can find its way
 * in the same terms on the desktop and on the tabbed screen. ComputerScreen also sets its upgrade
 * badges through these tab items.
 */
namespace Korvane.Store;

/// <summary>The tutorial's hand on the computer, and everything that it may point to.</summary>
public sealed record HintTargets
{
    public required UiRect handNew;

    public required SceneObject storeBtn;
    public required SceneObject managerBtn;
    public required SceneObject buyBtn;
    public required SceneObject targetCloseBtn;

    public required TabItem productTab;
    public required TabItem furnitureTab;
    public required TabItem licenseTabItem;
    public required TabItem growthTabItem;
    public required TabItem storageTabItem;

    public required ProductViewer productViewer;
    public required FurnituresViewer furnituresViewer;
    public required LicensesTab licensesTab;
    public required GrowthTab growthTab;
    public required StorageTab storageTab;
}
