/*
 * Carries the store's running costs from metering to payment. While the meter is on,
 * IncreaseDailyBill adds device costs to BillAmount; when the day finishes, AddBill turns the
 * meter into a bill, adds the rent and empties the meter. Unpaid entries stay in two lists of the
 * saved Expenses until PayBill takes the money and removes them, for a single row or for
 * OverdueBills. OnBillDataChanged reports additions and removals, so a page can follow them
 * without reading the lists again.
 */
namespace Korvane.Store;

/// <summary>Issues the daily rent and the utility bill, and collects them.</summary>
public sealed class ExpensesManager : SceneSingleton<ExpensesManager>
{
    public required ExpensesSO m_ExpensesSettings;

    /// <summary>The meter runs from the store's opening until closing time.</summary>
    private bool m_IncreaseBills;

    /// <summary>A rent or bill was added (true) or removed (false).</summary>
    public event Action<PlayerPaymentData, bool>? OnBillDataChanged;
    /// <summary>
    /// Raised on destruction; subscribers use it to detach their handlers.
    /// </summary>
    public event Action? OnDisabled;

    /// <summary>The day's utility meter.</summary>
    public float BillAmount
    {
        get => Expenses.CurrentDayBillAmount;
        set
        {
            Expenses.CurrentDayBillAmount = value;
            SaveManager.Instance.SaveExpenses();
        }
    }

    public float RentAmount { get; private set; }

    public int BillPaymentDueDate => m_ExpensesSettings.BillPaymentDueDate;

    public bool TooLateToIncreaseBills => DayCycleManager.Instance.IsPastClosingTime;

    private static SaveManager.ExpensesData Expenses => SaveManager.Instance.Expenses;

    private static IEnumerable<PlayerPaymentData> Unpaid => Expenses.Bills.Concat(Expenses.Rents);

    private static int Today => DayCycleManager.Instance.CurrentDay;

    /// <summary>
    /// Builds a new list, so a caller can go through it while payments leave the stored ones.
    /// </summary>
    public List<PlayerPaymentData> GetBills(PlayerPaymentType paymentType) =>
        [.. Unpaid.Where(bill => bill.PaymentType == paymentType)];

    /// <summary>Issues what the ending day has cost. The first day is free.</summary>
    public void AddBill()
    {
        if (Today == 1)
        {
            return;
        }

        // Tested after rounding: a meter of 0.004 comes to 0.00 and issues no bill.
        if (BillAmount.RoundToCents() is > 0 and var metered)
        {
            Issue(PlayerPaymentType.BILL, metered);
        }

        Issue(PlayerPaymentType.RENT, RentAmount);
        // Issue does not save, but this setter does, so the new entries and the emptied meter are
        // saved together. It must stay last.
        BillAmount = 0;
    }

    /// <summary>Pays everything whose due day has passed, and returns it.</summary>
    public List<PlayerPaymentData> OverdueBills()
    {
        // The due day itself still counts as in time: with 2 days to pay, a bill of day 3 is due
        // on day 5 and collected from day 6. ToList is needed because PayBill removes entries from
        // the lists this query reads.
        var overdue = Unpaid.Where(bill => bill.Date + BillPaymentDueDate < Today).ToList();
        overdue.ForEach(PayBill);
        return overdue;
    }

    public void PayBill(PlayerPaymentData billData)
    {
        var isRent = billData.PaymentType == PlayerPaymentType.RENT;
        // Written back to the payment, so what OverdueBills returns shows the amount that was
        // charged.
        billData.Amount = billData.Amount.RoundToCents();
        MoneyManager.Instance.MoneyTransition(
            -billData.Amount, isRent ? MoneyManager.TransitionType.RENT : MoneyManager.TransitionType.BILLS);
        RemoveBill(billData);
    }

    public void RemoveBill(PlayerPaymentData billData)
    {
        ListOf(billData.PaymentType).Remove(billData);
        OnBillDataChanged?.Invoke(billData, false);
        SaveManager.Instance.SaveExpenses();
    }

    /// <summary>Meters one frame of a device.</summary>
    public void IncreaseDailyBill(ExpenseType type)
    {
        if (!m_IncreaseBills)
        {
            return;
        }

        if (CostPerSecond(type) is { } rate)
        {
            BillAmount += GameTime.Delta * rate;
        }
        else
        {
            Log.Warning($"Expense of {type} is not set in Expenses Manager");
        }
    }

    protected override void WhenStarted()
    {
        // The rent is rebuilt at each start: the base rate here, then the addition of each section
        // already bought, by replaying its purchase.
        RentAmount = m_ExpensesSettings.DefaultDailyRent;

        // A damaged save can claim any number of sections; the first unknown one is enough for the log.
        var sections = Math.Min(SaveManager.Instance.Progression.StoreUpgradeLevel, IDManager.Instance.Sections.Count + 1);
        for (var id = 1; id <= sections; id++)
        {
            OnSectionPurchased(id);
        }

        Subscribe();
    }

    protected override void WhenDestroyed() => OnDisabled?.Invoke();

    private static List<PlayerPaymentData> ListOf(PlayerPaymentType kind) =>
        kind == PlayerPaymentType.RENT ? Expenses.Rents : Expenses.Bills;

    private void Subscribe()
    {
        var sections = SectionManager.Instance;
        sections.onSectionPurchased += OnSectionPurchased;
        sections.onDisabled += () => sections.onSectionPurchased -= OnSectionPurchased;

        var clock = DayCycleManager.Instance;
        clock.OnDayFinished += AddBill;
        clock.OnFullHour += CheckIfDaysOver;
        clock.OnDisabled += () =>
        {
            clock.OnDayFinished -= AddBill;
            clock.OnFullHour -= CheckIfDaysOver;
        };

        StoreStatus.Instance.onStoreStatusChaned += CheckIfDayStarted;
    }

    private void Issue(PlayerPaymentType kind, float amount)
    {
        var bill = new PlayerPaymentData { Date = Today, Amount = amount, PaymentType = kind };
        ListOf(kind).Add(bill);
        OnBillDataChanged?.Invoke(bill, true);
    }

    /// <summary>
    /// Null means a kind without a case here and leads to the warning; a rate of zero is still a
    /// rate and does not.
    /// </summary>
    private float? CostPerSecond(ExpenseType type) => type switch
    {
        ExpenseType.INDOOR_LIGHT => m_ExpensesSettings.IndoorLightExpensePerSecond,
        ExpenseType.SMALL_FRIDGE => m_ExpensesSettings.SmallFridgeExpensePerSecond,
        ExpenseType.LARGE_FRIDGE => m_ExpensesSettings.LargeFridgeExpensePerSecond,
        ExpenseType.FREEZER => m_ExpensesSettings.FreezerExpensePerSecond,
        _ => null,
    };

    private void OnSectionPurchased(int sectionID) =>
        RentAmount += IDManager.Instance.SectionSO(sectionID)?.DailyRentAddition ?? 0;

    /// <summary>
    /// Can switch the meter on but not off, so closing the store early leaves it running.
    /// </summary>
    private void CheckIfDayStarted(bool open) => m_IncreaseBills |= open && !TooLateToIncreaseBills;

    /// <summary>
    /// Can switch the meter off but not on. It runs on the full hour, so metering ends at the first
    /// such tick past closing time.
    /// </summary>
    private void CheckIfDaysOver() => m_IncreaseBills &= !TooLateToIncreaseBills;
}
