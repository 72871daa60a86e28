/*
 * Supplies PurchaseGuide with the steps on the desktop. WayTo first asks for another app's window
 * to be closed, then for the wanted one to be opened, and gives null once that shows. The hand is
 * parented to the open window if there is one.
 */
namespace Korvane.Store;

/// <summary>Guides through the desktop's app windows.</summary>
internal sealed class ShellGuide(ComputerOperatingSystem shell) : PurchaseGuide(shell.Targets)
{
    private const float DownAngle = 50;
    private static readonly Vector2 Above = new(30, 10);
    private static readonly Vector2 Below = new(30, -20);
    private static readonly Vector2 AcrossCloseButton = new(-50, 10);

    protected override HandSpot? WayToMarket => WayTo(ComputerOperatingSystem.Market, Targets.storeBtn);

    protected override HandSpot? WayToManagement => WayTo(ComputerOperatingSystem.Management, Targets.managerBtn);

    protected override bool IsMarketInUse => TutorialManager.Instance.productViewer.Enabled;

    /// <summary>
    /// Without a section row this is true, so the hand still leads to the growth tab and is hidden
    /// only there, where SectionButton finds nothing.
    /// </summary>
    protected override bool CanBuySection => Targets.growthTab.GetFirstSectionItem()?.AvailablePurchase ?? true;

    protected override bool NeedsMoving(SceneObject target) => target != m_TargetHand;

    protected override SceneObject? ParentFor(SceneObject target) => shell.OpenWindow?.Owner ?? target.Parent?.Parent;

    protected override void Pose(HandSpot spot)
    {
        var isClose = spot.Target == Targets.targetCloseBtn;
        // The close button adds its own offset and mirrors the hand: WayTo asks for it from below,
        // which gives (30, -20) + (-50, 10) = (-20, -10).
        Pose((spot.IsDown ? Above : Below) + (isClose ? AcrossCloseButton : Vector2.Zero), spot.IsDown ? DownAngle : 0, isClose);
    }

    private HandSpot? WayTo(string appName, SceneObject entry)
    {
        if (shell.OpenWindow is { } open && open.WindowName != appName)
        {
            return new HandSpot(Targets.targetCloseBtn);
        }

        return shell.GetAppWindowByName(appName) is { Owner.IsActive: true } ? null : new HandSpot(entry);
    }
}
