/*
 * Chooses a model for each new customer, spawns it from the pool and takes it back. WhenStarted
 * must run before models are drawn, since it adds the language's models and builds the shuffled
 * order that GetRandomIndex walks through. An index is a position in m_CustomerPrefabs and is
 * written into the customer's record, from which the same model is spawned after a restart.
 */
namespace Korvane.Store;

/// <summary>Takes customers from the pool, going through the models in turn so that twins are rare.</summary>
public sealed class CustomerGenerator : SceneSingleton<CustomerGenerator>
{
    private const string PATH_PERSONALIZE_CUSTOMER = "Customer/";

    public required List<Template<Customer>> m_CustomerPrefabs;

    /// <summary>Where customers come from and go to.</summary>
    public required Transform[] SpawningTransforms;

    /// <summary>
    /// Filled only while onboarding is incomplete; these models are used up before the shuffled
    /// order is touched.
    /// </summary>
    private readonly Stack<int> _listIndexNewCustomers = [];
    private List<int> _randomList = [];
    private int _countRandom;

    public Customer Spawn()
    {
        var point = Rng.Pick(SpawningTransforms);
        return SpawnNew(point.Position, point.Rotation);
    }

    public Customer Spawn(Vector3 position) => SpawnNew(position, Quaternion.Identity);

    /// <summary>Spawns the record's model; the caller gives it the record.</summary>
    public Customer Spawn(CustomerData data) =>
        Pool.Spawn(m_CustomerPrefabs[data.CustomerIndex], Transform, data.Transform.Position, Quaternion.Identity);

    /// <summary>
    /// Hands are emptied while the customer is still out of the pool. One that walked out has
    /// already been removed by ExitStore, and removing it again changes nothing.
    /// </summary>
    public void DeSpawn(Customer customer)
    {
        customer.EmptyHands();
        Pool.Despawn(customer);
        CustomerManager.Instance.RemoveCustomer(customer);
    }

    /// <summary>
    /// A saved index may point at a model of a language that isn't loaded now, so records are
    /// checked before Spawn indexes the list with them.
    /// </summary>
    public bool IsValidCustomer(CustomerData data) => data.CustomerIndex >= 0 && data.CustomerIndex < m_CustomerPrefabs.Count;

    /// <summary>
    /// The counter moves before it is read: with four models and a counter of 0, the positions used
    /// are 1, 2, 3 and then 0.
    /// </summary>
    public int GetRandomIndex() =>
        _listIndexNewCustomers.TryPop(out var index) ? index : _randomList[++_countRandom % m_CustomerPrefabs.Count];

    protected override void WhenStarted()
    {
        // Has to come first, because the shuffle covers as many indexes as there are models by
        // then.
        AddLanguageModels();
        _randomList = Rng.Shuffled(Enumerable.Range(0, m_CustomerPrefabs.Count));
        if (ABTestConfigure.IsEnableSaveCustomer)
        {
            // The models that come back with the save count as just used.
            var saved = SaveManager.Instance.Progression.CustomerDatas;
            var returning = saved.Where(IsValidCustomer).Select(data => data.CustomerIndex).ToList();
            // If models 3 and 1 return out of five, the order starts 1, 3 and the counter becomes
            // 2, so the next draws use positions 3 and 4 before wrapping round to those two.
            _randomList = [.. Enumerable.Reverse(returning), .. _randomList.Except(returning)];
            _countRandom = returning.Count;
        }
    }

    private void AddLanguageModels()
    {
        if (MutilLanguage.Instance().languageCode4mutil is not { Length: > 0 } language)
        {
            return;
        }

        foreach (var model in Resources.LoadAll<Template<Customer>>(PATH_PERSONALIZE_CUSTOMER + language))
        {
            if (!OnboardingManager.Instance.Completed)
            {
                // Pushed before the model is added, so the count is the index it is about to get.
                _listIndexNewCustomers.Push(m_CustomerPrefabs.Count);
            }

            m_CustomerPrefabs.Add(model);
        }
    }

    private Customer SpawnNew(Vector3 position, Quaternion rotation)
    {
        var index = GetRandomIndex();
        var customer = Pool.Spawn(m_CustomerPrefabs[index], Transform, position, rotation);
        customer.SetUp(index, isNewCustomer: true);
        return customer;
    }
}
