/*
 * Passes messages at or above the threshold to the current host's sink, and drops them when there
 * is no host or no sink. The static constructor registers a reset, so each run starts with the
 * threshold at Info.
 */
namespace Korvane.Engine;

/// <summary>The run's log. Safe on any thread.</summary>
public static class Log
{
    private static readonly Lock Gate = new();

    static Log() => RunState.Register(() => Threshold = LogLevel.Info);

    /// <summary>Entries below this level are dropped.</summary>
    public static LogLevel Threshold { get; set; }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    private static void Write(LogLevel level, string message)
    {
        if (level < Threshold)
        {
            return;
        }

        // One sink call at a time, so threads cannot interleave inside it.
        lock (Gate)
        {
            Host.CurrentOrNull?.Settings.LogSink?.Invoke(new LogEntry(level, message));
        }
    }
}
