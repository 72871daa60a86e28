using System.Diagnostics;

namespace Korvane.Benchmarks;

/// <summary>Times whole frames, played and drawn to the last pixel, at 1280x720 and the default quality.</summary>
internal static class FrameBenchmark
{
    private const int WarmUpFrames = 240;
    private const int MeasuredFrames = 600;

    /// <summary>Long enough for the customers to spread through the aisles.</summary>
    private const float SecondsToFill = 10;

    public static void Run()
    {
        using (var host = new TestHost().WithSave().Start())
        {
            Measure("frame_new", host, beforeFrame: () => { });
        }

        using (var host = BusyStore.Open())
        {
            host.Run(SecondsToFill);
            Measure("frame_full", host, BusyStore.ReplaceLeaver);
        }
    }

    private static void Measure(string name, TestHost host, Action beforeFrame)
    {
        RenderSettings.Current.ResolutionScale = 1;
        Play(WarmUpFrames);
        var processorTime = Environment.CpuUsage.TotalTime;
        var milliseconds = Play(MeasuredFrames);
        Figures.Print($"{name}_ms", milliseconds.Median());
        Figures.Print($"{name}_p99_ms", milliseconds.Percentile(99));

        // Of all cores together. Unlike the times above, it hardly depends on what else the machine is doing.
        Figures.Print($"{name}_cpu_ms", (Environment.CpuUsage.TotalTime - processorTime).TotalMilliseconds / MeasuredFrames);
        Figures.Print($"{name}_triangles", host.View.Counts.Triangles);

        double[] Play(int frames) => [.. Enumerable.Range(0, frames).Select(_ => TimeFrame())];

        double TimeFrame()
        {
            var start = Stopwatch.GetTimestamp();
            beforeFrame();
            host.Step();
            host.View.Draw();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}
