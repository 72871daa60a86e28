/*
 * Spawns a card for each saved loan whose credit is in the catalogue, then refreshes the cards
 * whenever the bank reports a repayment or loan change.
 */
namespace Korvane.Store;

/// <summary>The page with a card for each credit.</summary>
public sealed class LoansTab : ComputerPage
{
    public required Template<LoanItem> m_LoanItemPrefab;
    public required Transform m_LoanItemsContent;

    private readonly List<LoanItem> m_LoanItems = [];

    protected override void WhenStarted()
    {
        var bank = BankManager.Instance;
        // LoanItem.Setup reads the credit without a null check, so records without one must be
        // left out.
        foreach (var loan in bank.Loans.Where(loan => IDManager.Instance.BankCreditSO(loan.LoanID) is not null))
        {
            var card = Pool.Spawn(m_LoanItemPrefab, m_LoanItemsContent);
            card.Setup(loan);
            m_LoanItems.Add(card);
        }

        bank.WatchLoans(OnBillChanged, OnLoanChanged);
    }

    /// <summary>
    /// Issuing a repayment lowers the loan's remaining payments, which the cards display.
    /// </summary>
    private void OnBillChanged(PlayerPaymentData repayment, bool added) => RefreshCards();

    private void OnLoanChanged(int loanID) => RefreshCards();

    private void RefreshCards() => m_LoanItems.ForEach(card => card.Refresh());
}
