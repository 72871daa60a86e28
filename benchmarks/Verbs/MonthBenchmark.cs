/*
 * Plays one career in a single test host, and prints what its watchers counted. An exception in
 * play ends the career but not the report: it is counted as an error, and the figures up to then
 * are still printed. The growth figures follow only after a career without one, and are read from
 * the career and the game's managers before the host is disposed.
 */
namespace Korvane.Benchmarks;

/// <summary>Lets the shopkeeper play from a fresh install, and tells what went wrong and how fast the store grew.</summary>
internal static class MonthBenchmark
{
    private const int Month = 30;
    private const float SlowHesitation = 6;

    /// <param name="operands">The days, the seed, and "touch" for the on-screen controls or "slow" for a person's pace.</param>
    public static void Run(string[] operands)
    {
        var days = operands is [var length, ..] ? int.Parse(length) : Month;
        // Operands go by position, so a pace needs the days and the seed before it: "30 7 slow"
        // plays 30 days with seed 7.
        var seed = operands is [_, var number, ..] ? int.Parse(number) : 1;
        using var host = new TestHost(touch: operands is [_, _, "touch"], seed) { FailsOnUnexpectedErrors = false };
        var career = new Career(host);
        career.Shopkeeper.Hesitation = operands is [_, _, "slow"] ? SlowHesitation : 0;
        var (daysPlayed, breakdowns) = (0, 0);
        try
        {
            // The callback notes each day as it is handed over, so after an exception the count
            // still tells how far play came.
            career.Play(days, eachMorning: day => daysPlayed = day);
        }
        catch (Exception breakdown)
        {
            Console.Error.WriteLine(breakdown);
            breakdowns++;
        }

        career.Faults.ToList().ForEach(Console.Error.WriteLine);
        Figures.Print("days", daysPlayed);
        // Adds up three sources: the exception that ended play, the errors the host gathered, and
        // the findings on the money.
        Figures.Print("errors", breakdowns + host.Errors.Count() + career.Money.Findings.Count);
        Figures.Print("stuck_agents", career.Walkers.Findings.Count);
        Figures.Print("lost_units", career.Units.LostUnits);
        if (breakdowns == 0)
        {
            PrintGrowth(career);
        }
    }

    private static void PrintGrowth(Career career)
    {
        Figures.Print("sold_units", career.Units.SoldUnits);
        Figures.Print("restarts", career.Shopkeeper.Restarts);
        Figures.Print("fumbles", career.Shopkeeper.Fumbles.Count);
        foreach (var (milestone, day) in career.Milestones.Days)
        {
            Figures.Print($"day_of_{milestone}", day);
        }

        Figures.Print("level", StoreLevelManager.Instance.CurrentLevel);
        Figures.Print("balance", MathF.Round(MoneyManager.Instance.Money));
        Figures.Print("left_to_buy", MilestoneWatcher.LeftToBuy);
    }
}
