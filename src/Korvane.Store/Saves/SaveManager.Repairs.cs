namespace Korvane.Store;

// A file can parse and still hold figures that no play leads to, and that nothing can be played with.
public sealed partial class SaveManager
{
    private const float WildestSensitivity = 100;
    private const int StraightAngle = 180;

    private void ReplaceImpossibleFigures()
    {
        var newStore = new ProgressionContainer();
        Progression.CurrentStoreLevel = Math.Max(Progression.CurrentStoreLevel, newStore.CurrentStoreLevel);
        if (!FigureCheck.IsPossibleBalance(Progression.Money))
        {
            Log.Error($"Repaired {ProgressionFile.TrimStart('/')}: a balance of {Progression.Money} is back to {newStore.Money}.");
            Progression.Money = newStore.Money;
        }

        var defaults = new SettingsContainer();
        Settings.FOV = Settings.FOV is > 0 and < StraightAngle ? Settings.FOV : defaults.FOV;
        if (Settings.MouseSensitivity is not (>= 0 and <= WildestSensitivity))
        {
            Settings.MouseSensitivity = defaults.MouseSensitivity;
        }

        DropImpossiblePayments();
    }

    /// <summary>The store never owes a negative sum, nor one that no day of play could run up.</summary>
    private void DropImpossiblePayments()
    {
        static bool IsPossible(float amount) => amount is >= 0 and <= FigureCheck.LargestPayment;

        int dropped = 0;
        foreach (var payments in (List<PlayerPaymentData>[])[Expenses.Bills, Expenses.Rents, Expenses.LoanRepayments])
        {
            dropped += payments.RemoveAll(payment => !IsPossible(payment.Amount) || !IsPossible(payment.LatePaymentFee));
        }

        if (!IsPossible(Expenses.CurrentDayBillAmount))
        {
            Expenses.CurrentDayBillAmount = 0;
            dropped++;
        }

        if (dropped > 0)
        {
            Log.Error($"Repaired {ExpensesFile.TrimStart('/')}: dropped {dropped} sums owed that no play leads to.");
        }
    }
}
