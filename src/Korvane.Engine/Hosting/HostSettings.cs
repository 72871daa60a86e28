namespace Korvane.Engine;

/// <summary>Everything that a run takes from the world outside.</summary>
public sealed record HostSettings
{
    public required string DataFolder { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Fixes the random numbers; without it every run differs.</summary>
    public int? Seed { get; init; }

    /// <summary>On-screen controls, with the mouse as one finger.</summary>
    public bool TouchControls { get; init; }

    /// <summary>In pixels.</summary>
    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>Work handed to another thread finishes before the frame goes on, so that a run can be repeated exactly.</summary>
    public bool Lockstep { get; init; }

    /// <summary>
    /// The only host in its process, which may then tune what is the whole process's, such as when the collector runs.
    /// </summary>
    public bool OwnsProcess { get; init; }

    /// <summary>An exception in a component leaves <see cref="Host.Step"/> instead of being logged.</summary>
    public bool FailOnException { get; init; }

    /// <summary>Receives every log entry, one at a time, on the thread that wrote it.</summary>
    public Action<LogEntry>? LogSink { get; init; }

    /// <summary>Told the name of each file of the data folder just before it is replaced, written to, renamed or deleted.</summary>
    public Action<string>? FileChanging { get; init; }
}
