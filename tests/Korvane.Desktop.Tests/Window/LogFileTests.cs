namespace Korvane.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("korvane-").FullName;

    private string LogPath => Path.Join(folder, "korvane.log");

    private string PreviousPath => Path.Join(folder, "korvane.previous.log");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>A full disk leaves an empty log behind; the start after it must keep the one that tells what happened.</summary>
    [DisplayFact]
    public void AnEmptyLogLeavesThePreviousOneAndLongLinesAreCut()
    {
        File.WriteAllText(PreviousPath, "the evidence\n");
        File.WriteAllText(LogPath, "");

        // The event-log buffer is written into the log line by line as it is read.
        var line = $"1;s;0;s;http://127.0.0.1/api/event-log;s;{new string('x', 300_000)}";
        File.WriteAllText(Path.Join(folder, "log.dat"), line + "\n");

        using var display = new VirtualDisplay();
        using var game = new RunningGame(display, ["--data-dir", folder, "--size", "320x240"]);
        game.WaitUntil(() => ReadLog().Contains("The store is ready."));
        Assert.Equal(0, game.Terminate().Code);

        Assert.Equal("the evidence\n", File.ReadAllText(PreviousPath));
        var lines = ReadLog().Split('\n');
        Assert.Contains(lines, logged => logged.Contains("readlog: memog=") && logged.Contains("more characters"));
        Assert.DoesNotContain(lines, logged => logged.Length > 2100);
    }

    private string ReadLog()
    {
        using var reader = new StreamReader(new FileStream(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
