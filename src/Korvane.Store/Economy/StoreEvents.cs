/*
 * Passes store happenings on to APIHub's log, choosing between its gain and spend calls by the
 * sign of the amount.
 */
namespace Korvane.Store;

/// <summary>Adds the store's records to the event log.</summary>
public static class StoreEvents
{
    public static void Record(MyEventLog kind, int value, string where) => APIHub.Instance.logEvent(kind, value, where);

    /// <summary>
    /// The amount goes out unchanged: 5 is logged as added, -5 as spent with its minus sign kept,
    /// and 0 takes the spend branch too.
    /// </summary>
    public static void MoneyChanged(float amount, MoneyManager.TransitionType type, string placement)
    {
        string name = type.ToString();
        if (amount > 0)
        {
            APIHub.Instance.LogEventAddMoney(amount, name, amount, name, placement);
        }
        else
        {
            APIHub.Instance.LogEventSpendMoney(amount, name, amount, name, placement);
        }
    }

    public static void EnergyChanged(int amount, MoneyManager.TransitionType type, string placement)
    {
        string name = type.ToString();
        if (amount > 0)
        {
            APIHub.Instance.LogEventAddEnergy(amount, name, amount, name, placement);
        }
        else
        {
            APIHub.Instance.LogEventSpendEnergy(amount, name, amount, name, placement);
        }
    }
}
