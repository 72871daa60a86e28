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
        var ownTime = ThisThreadsTime();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var cpu = (Environment.CpuUsage.TotalTime - processorTime).TotalMilliseconds / MeasuredFrames;
        var ownCpu = (ThisThreadsTime() - ownTime).TotalMilliseconds / MeasuredFrames;
        return new FrameTimes(milliseconds.Median(), milliseconds.Percentile(99), cpu, ownCpu);
    }

    /// <summary>
    /// The processor time of the thread that plays the game and hands the drawing over, which a frame can't be shorter than;
    /// the driver's own threads fill the pixels. Zero where the system doesn't tell.
    /// </summary>
    private static TimeSpan ThisThreadsTime()
    {
        const string Statistics = "/proc/thread-self/stat";
        const int UserTicksField = 11;
        const double TicksASecond = 100;
        if (!File.Exists(Statistics))
        {
            return TimeSpan.Zero;
        }

        // The fields after the parenthesised name: user and system time follow the state and nine others.
        var line = File.ReadAllText(Statistics);
        var fields = line[(line.LastIndexOf(')') + 2)..].Split(' ');
        var ticks = long.Parse(fields[UserTicksField]) + long.Parse(fields[UserTicksField + 1]);
        return TimeSpan.FromSeconds(ticks / TicksASecond);
    }
}

/// <param name="CpuMs">Of all cores together. Unlike the times, it hardly depends on what else the machine is doing.</param>
/// <param name="MainCpuMs">Of the thread that runs the frames.</param>
internal readonly record struct FrameTimes(double Ms, double P99Ms, double CpuMs, double MainCpuMs)
{
    public void Print(string name)
    {
        Figures.Print($"{name}_ms", Ms);
        Figures.Print($"{name}_p99_ms", P99Ms);
        Figures.Print($"{name}_cpu_ms", CpuMs);
        Figures.Print($"{name}_main_cpu_ms", MainCpuMs);
    }
}
