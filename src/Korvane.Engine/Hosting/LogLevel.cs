/*
 * Ranks log entries by severity; the order matters, as Log compares levels.
 */
namespace Korvane.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
