using System.Diagnostics;

namespace Korvane.Benchmarks;

/// <summary>Times a run of frames, and the processor time of all cores that they took.</summary>
internal static class FrameTimer
{
    public const int WarmUpFrames = 120;
    public const int MeasuredFrames = 600;

    public static FrameTimes Time(Action frame)
    {
        for (var i = 0; i < WarmUpFrames; i++)
        {
            frame();
        }

        var milliseconds = new double[MeasuredFrames];
        var processorTime = Environment.CpuUsage.TotalTime;
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var cpu = (Environment.CpuUsage.TotalTime - processorTime).TotalMilliseconds / MeasuredFrames;
        return new FrameTimes(milliseconds.Median(), milliseconds.Percentile(99), cpu);
    }
}

/// <param name="CpuMs">Of all cores together. Unlike the times, it hardly depends on what else the machine is doing.</param>
internal readonly record struct FrameTimes(double Ms, double P99Ms, double CpuMs)
{
    public void Print(string name)
    {
        Figures.Print($"{name}_ms", Ms);
        Figures.Print($"{name}_p99_ms", P99Ms);
        Figures.Print($"{name}_cpu_ms", CpuMs);
    }
}
