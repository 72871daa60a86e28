namespace Korvane.Benchmarks;

/// <summary>
/// Leaves the real program alone for a minute, and reports the frame rate that it measures for itself. Below 55 it thins out
/// the street.
/// </summary>
internal static class IdleBenchmark
{
    private const string RateReport = "FPS ";

    public static void Run()
    {
        Measure("idle_new_fps", prepare: null);
        Measure("idle_full_fps", save => FullStore.Prepare(save));
    }

    private static void Measure(string name, Action<PreparedSave>? prepare)
    {
        using var saved = new TestHost().WithSave(prepare).Start();
        saved.Quit();

        using var game = new GameProcess(saved.Folder);
        game.WaitForLine(RateReport);
        var report = game.ReadLog().Split('\n').First(line => line.Contains(RateReport));
        Figures.Print(name, double.Parse(report.Split(' ')[^1]));
    }
}
