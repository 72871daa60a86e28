/*
 * Compares what a frame costs in a busy store with all its units and with a tenth of them. Each
 * measurement opens a store of its own, steps it through the warm-up untimed, and then notes the
 * time and the allocated bytes of every further frame. The medians and the 99th percentile come
 * from the full store; the sparse one serves only the growth ratio.
 */
using System.Diagnostics;

namespace Korvane.Benchmarks;

/// <summary>Times the frames of the full store with nothing drawn, saves included.</summary>
internal static class StepBenchmark
{
    private const int WarmUpFrames = 1800;
    private const int MeasuredFrames = 7200;
    private const int FewUnits = FullStore.Units / 10;

    public static void Run()
    {
        // The first store pays for compiling the game, so neither of the two that are compared does.
        Measure(FullStore.Units);
        var sparse = Measure(FewUnits);
        var full = Measure(FullStore.Units);
        Figures.Print("step_median_ms", full.Milliseconds.Median());
        Figures.Print("step_p99_ms", full.Milliseconds.Percentile(99));
        Figures.Print("step_alloc_bytes", full.Bytes.Median());
        // A ratio: medians of 3 ms full and 2 ms sparse give 1.5, and a value near 1 means that
        // more units hardly slow a frame.
        Figures.Print("step_growth", full.Milliseconds.Median() / sparse.Milliseconds.Median());
    }

    private static (double[] Milliseconds, double[] Bytes) Measure(int units)
    {
        using var host = BusyStore.Open(units);
        host.Step(WarmUpFrames);
        // Both arrays are made before the loop, so filling them adds nothing to the bytes counted.
        // The counter covers this thread alone.
        var (milliseconds, bytes) = (new double[MeasuredFrames], new double[MeasuredFrames]);
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            BusyStore.ReplaceLeaver();
            host.Step();
            milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        return (milliseconds, bytes);
    }
}
