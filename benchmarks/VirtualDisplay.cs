using System.Diagnostics;

namespace Korvane.Benchmarks;

/// <summary>Gives the verbs that start the real program a display on a Linux machine that has none.</summary>
internal static class VirtualDisplay
{
    public static bool IsNeeded => OperatingSystem.IsLinux() && !IsSet("DISPLAY") && !IsSet("WAYLAND_DISPLAY");

    /// <summary>Runs this program again under Xvfb, and returns its exit code.</summary>
    public static int Rerun(string[] arguments)
    {
        using var process = Process.Start(
            "xvfb-run", ["-a", "-s", "-screen 0 1920x1200x24", "dotnet", typeof(VirtualDisplay).Assembly.Location, .. arguments]);
        process.WaitForExit();
        return process.ExitCode;
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
