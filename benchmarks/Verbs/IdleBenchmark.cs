namespace Korvane.Benchmarks;

/// <summary>
/// Leaves the real program alone for a minute, and reports the frame rate that it measures for itself. Below 55 it thins out
/// the street.
/// </summary>
internal static class IdleBenchmark
{
    public static void Run()
    {
        Measure("idle_new_fps", prepare: null);
        Measure("idle_full_fps", save => FullStore.Prepare(save));
    }

    private static void Measure(string name, Action<PreparedSave>? prepare)
    {
        using var game = new TimedGame(prepare);
        Figures.Print(name, double.Parse(game.WaitForLog("FPS ").Line.Split(' ')[^1]));
    }
}
