using System.Buffers.Binary;
using System.Diagnostics;

namespace Korvane.Desktop.Tests;

/// <summary>An X display of the test's own, exactly as large as the game's window, with real keys and a real pointer.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly string folder = Directory.CreateTempSubdirectory("korvane-display-").FullName;
    private readonly Process server;

    public VirtualDisplay()
    {
        // Without -r, a held key would repeat, and the more often the slower the machine is.
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder, "-noreset", "-r"];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        server = Process.Start(start)!;
        server.BeginErrorReadLine();
        Name = $":{server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    /// <summary>Runs xdotool, and tells whether it succeeded.</summary>
    public bool Do(string command)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = Name }, RedirectStandardOutput = true })!;
        tool.WaitForExit();
        return tool.ExitCode == 0;
    }

    /// <summary>The first visible window of that title; none while there is none.</summary>
    public ulong? FindWindow(string title)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", $"search --onlyvisible --name ^{title}$")
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
        })!;
        var found = tool.StandardOutput.ReadLine();
        tool.WaitForExit();
        return ulong.TryParse(found, out var window) ? window : null;
    }

    /// <summary>What the screen shows, as 0xRRGGBB row by row from the top.</summary>
    public uint[] Pixels()
    {
        // The server keeps its screen in a dump file whose last part is the pixels.
        var dump = File.ReadAllBytes(Path.Join(folder, "Xvfb_screen0"))[^(Width * Height * sizeof(uint))..];
        return [.. dump.Chunk(sizeof(uint)).Select(pixel => BinaryPrimitives.ReadUInt32LittleEndian(pixel) & 0xFFFFFF)];
    }

    public void Dispose()
    {
        Signals.Terminate(server);
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
