namespace Korvane.Store;

/// <summary>Ends the game of a store that closes its day in debt.</summary>
public sealed class BankruptcyManager : Component
{
    /// <summary>Wipes the save, and answers true, when the balance is below zero.</summary>
    public bool CheckForBankruptcy()
    {
        bool isBankrupt = MoneyManager.Instance.Money < 0;
        if (isBankrupt)
        {
            SaveManager.Instance.Clear();
        }

        return isBankrupt;
    }
}
