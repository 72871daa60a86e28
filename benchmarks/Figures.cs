namespace Korvane.Benchmarks;

/// <summary>Sums up samples and prints results, one <c>name value</c> a line.</summary>
internal static class Figures
{
    public static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.###}");

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    /// <summary>The least sample that so many in a hundred don't exceed.</summary>
    public static double Percentile(this IEnumerable<double> samples, double percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[Math.Max(0, (int)Math.Ceiling(sorted.Length * percent / 100) - 1)];
    }
}
