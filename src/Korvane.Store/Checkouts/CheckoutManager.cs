namespace Korvane.Store;

// TODO(customers)
public sealed class CheckoutManager : SceneSingleton<CheckoutManager>
{
    public bool HasCustomerOnCheckout => false;
    public int GetCountCheckout => 1;
    public void AddCheckout(Checkout checkout) { }
    public event Action? onCheckoutCompleted { add { } remove { } }
    public Checkout? GetAvailableCheckoutForEmployee() => null;
    public void AddOrMoveCashier(Cashier? cashier) { }
    public void AddCashier(Checkout lane, Cashier? cashier) { }
    public void RemoveCashier(Cashier cashier) { }
}
