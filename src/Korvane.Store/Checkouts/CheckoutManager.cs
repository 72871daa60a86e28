namespace Korvane.Store;

// TODO(customers)
public sealed class CheckoutManager : SceneSingleton<CheckoutManager>
{
    public bool HasCustomerOnCheckout => false;
    public int GetCountCheckout => 1;
    public void AddCheckout(Checkout checkout) { }
}
