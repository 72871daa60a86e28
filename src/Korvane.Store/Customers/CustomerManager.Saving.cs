/*
 * Keeps the saved records in step with the customers and brings those customers back at the start.
 * AddCustomer and RemoveCustomer write the save as visits begin and end, and quitting adds the
 * latest poses. On start, LoadCustomerData clears the store, drops unusable records and has
 * BringBack respawn the rest one by one. Until that is done, _isSpawnningCustomerData holds back
 * the regular arrivals.
 */
namespace Korvane.Store;

// Customers who are inside when the game ends come back with it.
public sealed partial class CustomerManager
{
    private const float SecondsBetweenReturns = 0.1f;

    /// <summary>Far more than anyone buys; a cart beyond it comes from a damaged file, and would bury the belt.</summary>
    private const int MostUnitsOfOneKind = 100;

    private bool _isSpawnningCustomerData;

    private static List<CustomerData> CustomerDatas => SaveManager.Instance.Progression.CustomerDatas;

    public void AddCustomer(CustomerData data)
    {
        CustomerDatas.Add(data);
        SaveManager.Instance.SaveProgression();
    }

    public void RemoveCustomer(Customer customer)
    {
        m_ActiveCustomers.Remove(customer);
        // Only a record that was really in the save causes a write, so a second removal of the
        // same customer costs nothing.
        if (CustomerDatas.Remove(customer.Data))
        {
            SaveManager.Instance.SaveProgression();
        }
    }

    protected override void WhenStarted()
    {
        if (ABTestConfigure.IsEnableSaveCustomer && CustomerDatas.Count > 0)
        {
            LoadCustomerData();
        }
    }

    protected override void WhenQuitting()
    {
        if (m_ActiveCustomers.Count > 0 && !SaveManager.Instance.IsCleared)
        {
            // Poses are otherwise recorded only at set-up and state changes, so without this a
            // customer would return to where its last state began.
            m_ActiveCustomers.ForEach(customer => customer.RecordPose());
            SaveManager.Instance.SaveProgression();
        }
    }

    /// <summary>
    /// The model is checked first, as Spawn uses its index unchecked. A cart with 100 units of a
    /// kind passes, one with 101 is dropped.
    /// </summary>
    private static bool IsSound(CustomerData data) =>
        CustomerGenerator.Instance.IsValidCustomer(data)
        && data.Transform.IsInWorld
        && data.ShoppingCart.Products.Values.All(units => units <= MostUnitsOfOneKind)
        && data.ShoppingCart.Products.Keys.All(id => IDManager.Instance.ProductSO(id) is not null);

    /// <summary>
    /// Customers still on their way are let go, and those shopping or queuing need something to go
    /// on with; a missing list or cart compares as false. One that was leaving returns to finish
    /// its exit.
    /// </summary>
    private static bool IsWorthBringingBack(CustomerData data) => data.CustomerState switch
    {
        Customer.State.GOTOSTORE => false,
        Customer.State.SHOPPING => data.ShoppingList?.FirstItemCount > 0 || data.ShoppingCart?.FirstItemCount > 0,
        Customer.State.CHECKOUT => data.ShoppingCart?.FirstItemCount > 0,
        _ => true,
    };

    private void LoadCustomerData()
    {
        _isSpawnningCustomerData = true;
        // Removes each active customer together with its record, so this has to happen before the
        // remaining records are filtered and copied.
        FinishedTheDay();
        CustomerDatas.RemoveAll(data => !IsSound(data) || !IsWorthBringingBack(data));
        // A copy is passed because a returning customer that leaves removes its record from
        // CustomerDatas while BringBack is still looping.
        StartRoutine(BringBack([.. CustomerDatas]));
    }

    private IEnumerable<Wait> BringBack(List<CustomerData> records)
    {
        foreach (var data in records)
        {
            yield return Wait.Seconds(SecondsBetweenReturns);

            // It is listed first, since one that was leaving takes itself off the list again.
            var customer = CustomerGenerator.Instance.Spawn(data);
            m_ActiveCustomers.Add(customer);
            // Setting the record places the customer at its saved pose and resumes its visit, so
            // nothing else has to start it.
            customer.Data = data;
        }

        _isSpawnningCustomerData = false;
    }
}
