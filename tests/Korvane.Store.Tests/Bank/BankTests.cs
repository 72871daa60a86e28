/*
 * Follows loans, rent and wages over several nights and checks what is billed, what is taken and
 * what stays in the save. Each test creates its own host, because the starting saves differ, and
 * moves time on with PassNight, which issues new bills and collects overdue ones. Owed and Totals
 * look up the current objects on each read, so they also hold after a restart.
 */
using static Korvane.Store.Tests.Office;

namespace Korvane.Store.Tests;

public sealed class BankTests
{
    private static SaveManager.ExpensesData Owed => SaveManager.Instance.Expenses;

    private static LoanPaymentsTab Totals => Scene.Current.Find<LoanPaymentsTab>(includeInactive: true)!;

    [Fact]
    public void ALoanIsBilledNightlyGainsLateFeesAndIsTakenAutomatically()
    {
        using var host = Thriving();
        host.Player.OpenPage("Bank", "Loans");
        Assert.Contains("%1", OnScreen.Texts);
        host.Player.Borrow(1, days: 3);
        // The save starts with 5000, and this loan adds 750.
        Assert.Equal(5750, Balance);
        host.Player.CloseComputer();

        // Billed on the nights of days 2 to 4; the first is due on day 4 and is taken on the morning of day 7.
        const float daily = 750 / 3 + 7.5f;
        for (var day = 2; day < 6; day++)
        {
            host.PassNight();
        }

        Assert.Equal([daily, daily, daily], Owed.LoanRepayments.Select(bill => bill.Amount));
        // The fee is 5 percent of 257.50 for each day past due: two days make 25.75, one day 12.88
        // after rounding, and the bill due today has none.
        Assert.Equal([25.75f, 12.88f, 0], Owed.LoanRepayments.Select(bill => bill.LatePaymentFee));
        // The loan no longer counts as taken once its last instalment is billed, even though the
        // three bills are still unpaid.
        Assert.Equal(0, BankManager.Instance.TakenLoanCount);

        List<float> repaid = [];
        MoneyManager.Instance.onMoneyTransition += (amount, type) =>
            repaid.AddRange(type == MoneyManager.TransitionType.LOAN_PAYMENT ? [amount] : []);
        host.PassNight();
        // Only the oldest bill is taken, with the fee it had the evening before: 257.50 + 25.75 =
        // 283.25.
        Assert.Equal([-(daily + 25.75f)], repaid);
        Assert.True(OnScreen.Shows("Loan 283.25$") && OnScreen.Shows("Rent 15.00$"));

        host.Player.PayBills();
        // The crash shows that paying had already reached the save; otherwise the bills would be
        // back.
        host.CrashAndRestart();
        Assert.Equal(0, Owed.LoanRepayments.Count + Owed.Rents.Count);
    }

    [Fact]
    public void AnEarlyPayOffCostsTwoDaysInterestAndLeavesOnlyTheIssuedBillInTheTotals()
    {
        using var host = Thriving();
        host.Player.Borrow(1, days: 10);
        host.Player.CloseComputer();
        host.PassNight();
        var before = Balance;

        host.Player.OpenPage("Bank", "Loans");
        host.Player.Click("Pay off early");
        // One of the ten instalments is billed already, so nine times 75 is left, plus two days'
        // interest of 7.50 each: 690 in all. The issued bill of 82.50 stays owed.
        Assert.Equal(before - (75 * 9 + 15), Balance);
        Assert.Equal(
            ("0", "1", "82.50$"),
            (Totals.m_LoansTakenText.Text, Totals.m_PaymentsRemainingText.Text, Totals.m_TotalDebtText.PlainText));
    }

    [Fact]
    public void TheFirstDayIsRentFreeAndOverdueRentIsTakenEvenWithoutTheMoney()
    {
        using var host = TestHost.InStore();
        host.PassNight();
        Assert.Empty(Owed.Rents);

        // The first rent is billed on day 2, as the first night brings none. On its due day it is
        // still unpaid and heads the list.
        var due = 2 + ExpensesManager.Instance.BillPaymentDueDate;
        while (DayCycleManager.Instance.CurrentDay < due)
        {
            host.PassNight();
        }

        Assert.Equal(2, Owed.Rents[0].Date);
        MoneyManager.Instance.Money = 1;
        // One night past the due day the rent is taken although only 1 is left, so the balance
        // goes below zero and the rent of day 3 moves to the front.
        host.PassNight();
        Assert.Equal((3, 1 - ExpensesManager.Instance.RentAmount), (Owed.Rents[0].Date, Balance));
        Assert.Empty(Owed.Bills);
    }

    [Fact]
    public void SavedIdsWithoutADefinitionAreLoggedCountForNothingAndStayInTheFiles()
    {
        using var host = Thriving(save =>
        {
            // No definition exists for loan 77, upgrade level 7, cashier 78 or restocker 79.
            // Cashier 1 is real and shows that one unknown id does not spoil the rest of the list.
            save.Progression.LoanDatas = [new LoanData { LoanID = 77, Taken = true, TermLength = 5, RemainingPayments = 5 }];
            save.Progression.StoreUpgradeLevel = 7;
            (save.Employees.CashiersData, save.Employees.RestockersData) = ([78, 1], [79]);
        }, "Couldn't find any");
        host.PassNight();
        // Only the real cashier's wage is taken.
        Assert.Equal(5000 - IDManager.Instance.CashierSO(1)!.DailyWage, Balance);
        // A level without a definition still counts the sections below it, so the rent holds the
        // additions of all that exist.
        Assert.Equal(15 + IDManager.Instance.Sections.Sum(section => section.DailyRentAddition), Owed.Rents.Single().Amount);
        Assert.Equal((0, 0f), (BankManager.Instance.PaymentsRemaining, BankManager.Instance.TotalDebt));
        Assert.Equal(1, EmployeeManager.Instance.ActiveCashiers.Single().CashierID);
        Assert.Empty(EmployeeManager.Instance.ActiveRestockers);
        Assert.All((int[])[7, 77, 78, 79], id => Assert.Contains(host.Errors, error => error.EndsWith($"with id: {id}")));

        // Writes the employees back after loading, which would lose ids 78 and 79 if unknown ones
        // had been dropped. The restart then reads what was written.
        SaveManager.Instance.SaveEmployees();
        host.Restart();
        Assert.Equal(5, BankManager.Instance.Loans.Single().RemainingPayments);
        Assert.True(EmployeeManager.Instance.IsCashierHired(78) && EmployeeManager.Instance.IsRestockerHired(79));
    }
}
