/*
 * Identifies a cashier by number and records whether it is on a checkout; Setup leaves both
 * properties for callers to set.
 */
namespace Korvane.Store;

// TODO(customers)
public sealed class Cashier : Component
{
    public event Action<Cashier>? OnHire { add { } remove { } }
    public event Action<Cashier>? OnFire { add { } remove { } }
    public int CashierID { get; set; }
    public bool IsOnCheckout { get; set; }
    public void Setup(int id, bool isActiveAgent) { }
    public void GoToCheckOut() { }
    public void GoToBasePosition(bool isNow) { }
}
