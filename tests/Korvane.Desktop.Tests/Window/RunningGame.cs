/*
 * Starts the program under dotnet with a chosen display, arguments and environment, and collects
 * what it prints. Tests wait for an outward sign with WaitUntil, then take the exit code and both
 * outputs from WaitForExit, directly or after Terminate. Dispose ends a program that is still
 * running, so a failed test leaves none behind.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Korvane.Desktop.Tests;

/// <summary>The real program in a process of its own.</summary>
internal sealed class RunningGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    public RunningGame(VirtualDisplay? display, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Game).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = "none",

                // A machine without a sound card, whatever this one has.
                ["SDL_AUDIO_DRIVER"] = "alsa",
                ["ALSA_CONFIG_PATH"] = "/dev/null",
            },
        };
        // Applied last, so a test's value replaces one set above.
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        // Both streams are read from the start and side by side; a pipe that nobody empties would
        // fill up and block the program.
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var start = Stopwatch.GetTimestamp();
        while (!condition())
        {
            // A program that has ended won't meet the condition any more, so the test fails at
            // once with the exit code and outputs instead of using up its patience.
            if (process.HasExited)
            {
                Assert.Fail($"The game ended with {WaitForExit()} before this held: {what}");
            }

            Assert.True(Stopwatch.GetElapsedTime(start) < Patience, $"This never held: {what}");
            Thread.Sleep(100);
        }
    }

    public (int Code, string Output, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game is still running.");
        // Each result waits for its stream to close, so the text is complete.
        return (process.ExitCode, output.Result, errors.Result);
    }

    public (int Code, string Output, string Errors) Terminate()
    {
        Signals.Terminate(process);
        return WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        // Kill only asks for the end; waiting for it lets the caller delete the folder afterwards.
        process.WaitForExit();
        process.Dispose();
    }
}
