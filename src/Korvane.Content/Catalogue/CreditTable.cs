/*
 * Builds three loans anew on each call of Define, each with a higher amount, interest and required
 * level than the one before.
 */
namespace Korvane.Content;

/// <summary>The bank's credits.</summary>
public static class CreditTable
{
    public static List<BankCreditSO> Define() =>
    [
        Credit(1, "Starter Loan", amount: 750, dailyInterest: 0.01f, level: 1),
        Credit(2, "Growth Loan", amount: 2000, dailyInterest: 0.015f, level: 7),
        Credit(3, "Business Loan", amount: 5000, dailyInterest: 0.02f, level: 15),
    ];

    /// <summary>
    /// One name fills both BankCreditName and CreditName, so the two agree.
    /// </summary>
    private static BankCreditSO Credit(int id, string name, float amount, float dailyInterest, int level) => new()
    {
        ID = id,
        BankCreditName = name,
        CreditName = name,
        Amount = amount,
        DailyInterestPercent = dailyInterest,
        RequiredPlayerLevel = level,
    };
}
