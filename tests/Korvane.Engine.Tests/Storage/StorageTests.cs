/*
 * Checks how preferences and data files survive power cuts, damaged content and a disk that
 * refuses to write or read. Many tests stop the host, plant a file in its folder and boot again,
 * then look at the values, the logged errors and what lies on disk. Errors that a test causes on
 * purpose are declared with Expect before a step or boot would fail on them.
 */
namespace Korvane.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    /// <summary>Reading it at its start fails with an I/O error, as a failing disk would, also for root.</summary>
    private const string UnreadableDevice = "/proc/self/mem";

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void APreferenceSurvivesAPowerCutAfterItsFrameAndARestlessOneLosesASecondAtMost()
    {
        const int frames = 150;
        Preferences.SetString("name", "Corner \"Shop\"");
        for (var frame = 1; frame <= frames; frame++)
        {
            Preferences.SetInt("timer", frame);
            host.Step();
        }

        host.Kill();
        host.Boot();

        Assert.Equal("Corner \"Shop\"", Preferences.GetString("name"));
        // The last stored value lies between 150 - 62 = 88 and 149: the restless timer is not
        // written every frame, and the final change is lost to the kill.
        Assert.InRange(Preferences.GetInt("timer"), frames - 62, frames - 1);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"a\": {\"Int\": 1")]
    [InlineData("{\"a\": 3}")]
    public void AnUnreadableFileIsSetAsideAndNamedInTheLog(string content)
    {
        // The host is shut down first, so that the planted content is what the next boot reads.
        host.Quit();
        File.WriteAllText(Path.Join(host.Folder, Preferences.FileName), content);
        // A file set aside earlier occupies the plain ".bad" name and must not be overwritten.
        File.WriteAllText(Path.Join(host.Folder, Preferences.FileName + ".bad"), "an earlier one");
        host.Expect($"Couldn't read {Preferences.FileName}");
        host.Boot();

        Preferences.SetInt("a", 2);
        host.Step();

        Assert.Contains(Preferences.FileName, Assert.Single(host.Errors));
        Assert.Equal([content, "an earlier one"], DataFolder.List("*.bad").Select(DataFolder.ReadText));
    }

    [Fact]
    public void APreferenceThatCouldNotBeWrittenIsTriedAgainAtTheExit()
    {
        // A directory in the place of the temporary file makes each attempt to write fail.
        var obstacle = Directory.CreateDirectory(DataFolder.PathOf(Preferences.FileName + ".tmp"));
        host.Expect($"Couldn't write {Preferences.FileName}");
        Preferences.SetInt("energy", 7);
        host.Run(3);
        obstacle.Delete();

        // No step runs after the obstacle is gone, so the value can only have been stored as the
        // old run ended.
        host.Boot();

        // Three seconds of failing still leave just one line in the log.
        Assert.Single(host.Errors);
        Assert.Equal(7, Preferences.GetInt("energy"));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndKeepsTheLastGoodFile()
    {
        DataFolder.Write("/save", "good");
        Directory.CreateDirectory(DataFolder.PathOf("save.tmp"));

        // A failed write returns false instead of throwing, and the old content stays readable.
        Assert.False(DataFolder.Write("/save", "lost"));
        Assert.Equal("good", DataFolder.ReadText("/save"));
        Assert.Contains("/save", Assert.Single(host.Errors));
    }

    [Theory]
    [InlineData("""{"Float": "NaN"}""")]
    [InlineData("""{"Float": "-Infinity"}""")]
    [InlineData("""{"Int": 1, "Text": "both"}""")]
    [InlineData(null)] // a text longer than any the game keeps
    public void AStoredValueThatNoPlayLeadsToIsDroppedWithALogLineAndTheOthersStay(string? impossible)
    {
        // Attribute arguments must be constants, so null stands for this text, which is one
        // character over the limit.
        impossible ??= $$"""{"Text": "{{new string('x', Preferences.LongestText + 1)}}"}""";
        host.Quit();
        File.WriteAllText(Path.Join(host.Folder, Preferences.FileName), $$"""{"level": {"Int": 27}, "odd": {{impossible}}}""");
        host.Expect($"Repaired {Preferences.FileName}");
        host.Boot();

        // A new value makes sure that the file is written again before its text is checked for
        // "odd".
        Preferences.SetInt("energy", 5);
        host.Step();

        Assert.Equal((27, false), (Preferences.GetInt("level"), Preferences.Has("odd")));
        Assert.Contains(Preferences.FileName, Assert.Single(host.Errors));
        Assert.DoesNotContain("odd", DataFolder.ReadText(Preferences.FileName));
    }

    [Fact]
    public void AValueBeyondAnyThatTheGameKeepsIsNotStored()
    {
        // One declaration covers both errors, the overlong text and the NaN.
        host.Expect("Didn't keep the preference");
        Preferences.SetString("url", "short");
        Preferences.SetString("url", new string('x', Preferences.LongestText + 1));
        Preferences.SetFloat("speed", float.NaN);
        host.Step();

        // A refused value leaves an earlier one in place, and a key without one stays absent.
        Assert.Equal(("short", false), (Preferences.GetString("url"), Preferences.Has("speed")));
        Assert.Equal(2, host.Errors.Count());
    }

    [Fact]
    public void AFileLargerThanAnyTheGameWritesIsSetAsideUnread()
    {
        host.Quit();
        host.Expect($"Couldn't read {Preferences.FileName}");
        using (var huge = File.Create(Path.Join(host.Folder, Preferences.FileName)))
        {
            // Sound JSON all the same, padded out with spaces.
            huge.Write("""{"level": {"Int": 27}}"""u8);
            var spaces = Enumerable.Repeat((byte)' ', 1 << 20).ToArray();
            // Blocks of 1 MiB are added until the size passes the limit, so size is the only
            // reason to refuse the file.
            while (huge.Length <= DataFolder.LargestFile)
            {
                huge.Write(spaces);
            }
        }

        host.Boot();
        Preferences.SetInt("energy", 5);
        host.Step();

        Assert.Contains(Preferences.FileName, Assert.Single(host.Errors));
        Assert.True(File.Exists(DataFolder.PathOf(Preferences.FileName + ".bad")));
        Assert.Equal((5, false), (Preferences.GetInt("energy"), Preferences.Has("level")));
        Assert.Contains("energy", DataFolder.ReadText(Preferences.FileName));
    }

    [Fact]
    public void AFileThatTheDiskRefusesStopsTheRunAndNothingIsChangedAfterwards()
    {
        DataFolder.Write("/kept", "as it was");
        File.CreateSymbolicLink(DataFolder.PathOf("save"), UnreadableDevice);

        var refusal = Assert.Throws<UnreadableFileException>(() => DataFolder.ReadText("/save"));
        // After the refusal even a healthy file can't be written or deleted.
        Assert.False(DataFolder.Write("/kept", "new"));
        Assert.False(DataFolder.Delete("/kept"));

        // Names are reported without the leading slash that the caller used.
        Assert.Equal("save", refusal.Name);
        Assert.Contains("save", Assert.Single(host.Errors));
        Assert.Equal("as it was", File.ReadAllText(DataFolder.PathOf("kept")));
        // The refused file stays under its own name; it is neither set aside nor joined by
        // temporary files.
        Assert.Equal(["kept", "save"], Directory.GetFiles(host.Folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void AFileChangedSeveralTimesInAFrameIsWrittenOnceWithItsLatestContent()
    {
        var changes = new List<string>();
        host.FileChanging += changes.Add;
        // Three writes to one name fall into the same frame, and only the last may reach the disk.
        Scene.Current.Add(new Recorder("writer", []) { OnFrame = () => ((string[])["a", "b", "c"]).ToList().ForEach(text => DataFolder.Write("/often", text)) });

        host.Step();

        Assert.Equal(["often"], changes);
        Assert.Equal("c", File.ReadAllText(DataFolder.PathOf("often")));
    }
}
