namespace Korvane.Engine;

/// <summary>The run's log. Safe on any thread.</summary>
public static class Log
{
    private static readonly Lock Gate = new();

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    private static void Write(LogLevel level, string message)
    {
        lock (Gate)
        {
            Host.CurrentOrNull?.Settings.LogSink?.Invoke(new LogEntry(level, message));
        }
    }
}
