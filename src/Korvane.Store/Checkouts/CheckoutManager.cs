namespace Korvane.Store;

// TODO(customers)
public sealed class CheckoutManager : SceneSingleton<CheckoutManager>
{
    public bool HasCustomerOnCheckout => false;
}
