/*
 * Starts every card on the page by calling its Init, which subscribes it to store events and draws
 * it.
 */
namespace Korvane.Store;

/// <summary>The hiring page.</summary>
public sealed class StaffServices : ComputerPage
{
    public required List<CashierItem> _cashierItems;
    public required List<RestockerItem> _restockerItems;

    protected override void WhenStarted()
    {
        _cashierItems.ForEach(card => card.Init());
        _restockerItems.ForEach(card => card.Init());
    }
}
