namespace Korvane.Store;

/// <summary>
/// Keeps the figures that a file holds within what play can lead to. A figure beyond that is damage: its member keeps the
/// default that a fresh record has, as it would if the file lacked it, and the file is named in the log.
/// </summary>
internal static class FigureCheck
{
    /// <summary>No balance, cost, count, day or position of the game comes near it.</summary>
    public const double Largest = 1e9;

    /// <summary>Far beyond the dearest rent, bill, wage or loan repayment that the game charges, a few thousand at most.</summary>
    public const float LargestPayment = 1e5f;

    /// <summary>Store names and paint codes are a few words.</summary>
    public const int LongestText = 10_000;

    private const int NamedInLog = 3;

    [ThreadStatic]
    private static List<string>? refused;

    [ThreadStatic]
    private static bool wasLastRefused;

    public static bool IsPlausible(double figure) => double.IsFinite(figure) && Math.Abs(figure) <= Largest;

    /// <summary>
    /// A charge is refused once the balance is below it, so that the balance never falls below twice the largest charge.
    /// </summary>
    public static bool IsPossibleBalance(float money) => float.IsFinite(money) && money is >= -2 * LargestPayment and <= (float)Largest;

    /// <summary>Notes that the figure just read is kept, and gives it back.</summary>
    public static T Accept<T>(T figure)
    {
        wasLastRefused = false;
        return figure;
    }

    /// <summary>Notes for the log that the figure just read is refused, and gives the default that stands in for it.</summary>
    public static T Refuse<T>(string figure, long position, T standIn)
    {
        wasLastRefused = true;
        refused?.Add($"{figure} at byte {position}");
        return standIn;
    }

    /// <summary>Answers whether the figure just read was refused, so that its member keeps its default.</summary>
    public static bool TakeRefusal()
    {
        var was = wasLastRefused;
        wasLastRefused = false;
        return was;
    }

    /// <summary>Reads records and logs nothing: none if a figure on the way was refused, for a read that logs it.</summary>
    public static T? ReadQuietly<T>(Func<T?> read) where T : class
    {
        var outer = refused;
        refused = [];
        try
        {
            var records = read();
            return refused.Count == 0 ? records : null;
        }
        finally
        {
            refused = outer;
        }
    }

    /// <summary>Reads a file's records, and logs the figures refused on the way.</summary>
    public static T? Read<T>(string file, Func<T?> read)
    {
        var outer = refused;
        refused = [];
        try
        {
            var records = read();
            if (refused is [_, ..] figures)
            {
                Log.Error($"Repaired {file.TrimStart('/')}, which held {figures.Count} figures that no play leads to "
                    + $"({string.Join(", ", figures.Take(NamedInLog))}{(figures.Count > NamedInLog ? ", ..." : "")}): "
                    + "they are back to their defaults.");
            }

            return records;
        }
        finally
        {
            refused = outer;
        }
    }
}
