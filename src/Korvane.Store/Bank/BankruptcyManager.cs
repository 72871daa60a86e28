namespace Korvane.Store;

/// <summary>Ends the game of a store that closes its day in debt.</summary>
public sealed class BankruptcyManager : Component
{
    /// <summary>Wipes the save, and answers true, when the balance is below zero.</summary>
    /// <remarks>A balance that no play leads to is damage, and never reason enough to wipe a store.</remarks>
    public bool CheckForBankruptcy()
    {
        float money = MoneyManager.Instance.Money;
        if (!FigureCheck.IsPossibleBalance(money))
        {
            Log.Error($"Kept the saves of a store whose balance is {money}, which no play leads to.");
            return false;
        }

        bool isBankrupt = money < 0;
        if (isBankrupt)
        {
            SaveManager.Instance.Clear();
        }

        return isBankrupt;
    }
}
