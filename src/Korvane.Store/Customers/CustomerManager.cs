namespace Korvane.Store;

// TODO(customers)
public sealed class CustomerManager : SceneSingleton<CustomerManager>
{
    public bool CanSpawnCustomer { get; set; }

    public void InitializedConfig() { }
}
