namespace Korvane.Desktop.Tests;

/// <summary>A test that needs a virtual display, and is skipped on a machine without the tools for one.</summary>
internal sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!IsInstalled("Xvfb") || !IsInstalled("xdotool"))
        {
            Skip = "Needs Xvfb and xdotool, which ./test.sh installs.";
        }
    }

    private static bool IsInstalled(string tool) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Join(folder, tool)));
}
