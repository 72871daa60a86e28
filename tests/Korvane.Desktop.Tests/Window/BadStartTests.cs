/*
 * Starts the real program under conditions it must refuse: bad options, no usable display, a
 * folder that it can't write or that another copy holds, and a save that can't be read. Each
 * refusal goes through AssertRefused, which wants a failing exit code and a single line of error
 * that names the cause. The tests then look at the data folder, which a refused start must leave
 * as it was.
 */
namespace Korvane.Desktop.Tests;

public sealed class BadStartTests : IDisposable
{
    private readonly string parent = Directory.CreateTempSubdirectory("korvane-").FullName;

    /// <summary>
    /// The folder isn't created here, so its existence after a run shows that the program made it.
    /// </summary>
    private string Folder => Path.Join(parent, "data");

    public void Dispose() => Directory.Delete(parent, recursive: true);

    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--size 1280", "WxH")]
    [InlineData("--size 0x720", "WxH")]
    [InlineData("--size", "--size")]
    [InlineData("--remote-config missing.json", "missing.json")]
    [InlineData("--remote-config /", "'/'")]
    [InlineData("--remote-config ", "''")] // an empty path
    public void ABadOptionIsRefused(string options, string mention)
    {
        // Splitting at each space turns "--remote-config " into the option and an empty argument.
        // There is no display either, so the mention also shows that the option is complained of
        // first.
        using var game = new RunningGame(display: null, ["--data-dir", Folder, .. options.Split(' ')]);
        AssertRefused(game, mention);
        Assert.False(Directory.Exists(Folder));
    }

    [Fact]
    public void HelpNamesEveryOption()
    {
        using var game = new RunningGame(display: null, ["--help"]);
        var (code, output, _) = game.WaitForExit();
        Assert.Equal(0, code);
        Assert.All(["--data-dir", "--touch", "--size", "--remote-config"], option => Assert.Contains(option, output));
    }

    [DisplayFact]
    public void AMachineThatCannotShowTheGameIsToldSo()
    {
        using var blind = new RunningGame(display: null, ["--data-dir", Folder]);
        AssertRefused(blind, "no display");

        // With a display present, Mesa is made to report OpenGL 2.1, which is below the 3.3 that
        // the message must name.
        using var display = new VirtualDisplay();
        using var old = new RunningGame(display, ["--data-dir", Folder], ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        AssertRefused(old, "OpenGL 3.3");
        Assert.False(Directory.Exists(Folder));
    }

    [DisplayFact]
    public void AFolderThatCannotBeWrittenOrIsInUseIsRefused()
    {
        using var display = new VirtualDisplay();
        // A path that leads through an ordinary file can't be created by any user, root included,
        // where mere permissions would not stop root.
        var file = Path.Join(parent, "file");
        File.WriteAllText(file, "");
        using var homeless = new RunningGame(display, ["--data-dir", Path.Join(file, "data")]);
        AssertRefused(homeless, "can't be written");

        using var first = new RunningGame(display, ["--data-dir", Folder, "--size", "320x240"]);
        // The log shows that the first copy has taken the folder; starting the second any sooner
        // would leave open which of them is refused.
        first.WaitUntil(() => File.Exists(Path.Join(Folder, "korvane.log")));
        using var second = new RunningGame(display, ["--data-dir", Folder]);
        AssertRefused(second, "Another running copy");
        // A previous log would mean that the refused copy had moved the running one's log aside.
        // The clean end of the first copy shows that it wasn't disturbed.
        Assert.False(File.Exists(Path.Join(Folder, "korvane.previous.log")));
        Assert.Equal((0, "", ""), first.Terminate());
    }

    [DisplayFact]
    public void ASaveThatTheDiskRefusesStopsTheStartAndNothingIsTouched()
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(Path.Join(Folder, "Storage.es3"), """{"Purchased":true}""");

        // Reading it fails with an I/O error, as a failing disk would, also for root.
        File.CreateSymbolicLink(Path.Join(Folder, "Progression.es3"), "/proc/self/mem");
        var before = Directory.GetFiles(Folder).Order().ToList();

        using var display = new VirtualDisplay();
        using var game = new RunningGame(display, ["--data-dir", Folder]);
        AssertRefused(game, "Progression.es3");

        // Lock files are left out of the comparison, since a start may leave one behind without
        // touching the saves.
        Assert.Equal(before, Directory.GetFiles(Folder).Where(path => !path.EndsWith(".lock")).Order());
        Assert.Equal("""{"Purchased":true}""", File.ReadAllText(Path.Join(Folder, "Storage.es3")));
    }

    private static void AssertRefused(RunningGame game, string mention)
    {
        var (code, output, errors) = game.WaitForExit();
        Assert.NotEqual(0, code);
        Assert.Equal("", output);
        // Assert.Single both demands exactly one non-empty line and returns it for the search.
        Assert.Contains(mention, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
