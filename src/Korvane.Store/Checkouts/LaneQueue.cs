namespace Korvane.Store;

/// <summary>The customers queued at a lane, head first, each sent to its spot in the line as it joins or moves up.</summary>
internal sealed class LaneQueue(Checkout lane)
{
    private readonly List<Customer> m_Customers = [];

    /// <summary>Head first.</summary>
    public List<Customer> Members => m_Customers;

    public bool Full => Members.Count >= lane.m_Queue.Length;

    public void Join(Customer customer)
    {
        if (!Members.Contains(customer))
        {
            Members.Add(customer);
            SendToSpot(Members.Count - 1);
        }
    }

    public void Leave(Customer customer)
    {
        if (Members.Remove(customer))
        {
            MoveUp();
        }
    }

    public void MoveUp()
    {
        for (var index = 0; index < Members.Count; index++)
        {
            SendToSpot(index);
        }
    }

    /// <summary>Fills the queue with customers who are waiting for a lane.</summary>
    public void CallWaiting() =>
        CheckoutManager.Instance.GetAwaitingCustomer(lane.m_Queue.Length - Members.Count)?.ForEach(lane.Subscribe);

    private void SendToSpot(int index) =>
        Members[index].OrNull()?.MoveCheckoutPosition(lane, lane.m_Queue.GetQueuePosition(index), isFirst: index == 0);
}
