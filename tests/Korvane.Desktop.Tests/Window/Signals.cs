using System.Diagnostics;

namespace Korvane.Desktop.Tests;

/// <summary>The polite way to end a process, which the class library lacks.</summary>
internal static class Signals
{
    public static void Terminate(Process process)
    {
        using var shell = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        shell.WaitForExit();
    }
}
