namespace Korvane.Store;

/// <summary>Customer models by language.</summary>
public sealed class CustomerDataSO
{
    public required List<CustomerDataGenerator> customerDataGenerators { get; init; }

    /// <summary>A language without models of its own gets the first entry's.</summary>
    public List<Template<Customer>> GetListCustomer(string languageCode) =>
        (customerDataGenerators.Find(each => each.languageCode == languageCode) ?? customerDataGenerators[0]).m_CustomerPrefabs;
}
