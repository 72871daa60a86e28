/*
 * Runs the real program in a virtual display and checks it from outside, by its pixels, its log,
 * its save folder and how it ends. The first test rehearses the same store headlessly to get
 * reference pictures and a save, then drives the program with xdotool until its screen matches
 * them. The second closes the window as a desktop would and expects the same clean end as after
 * SIGTERM.
 */
namespace Korvane.Desktop.Tests;

public sealed class PlayInWindowTests
{
    /// <summary>Pedestrians and cars differ from run to run.</summary>
    private const float LeastLikeness = 0.8f;

    [DisplayFact]
    public void TheRealProgramDrawsTheStoreAnswersAKeyAndAClickAndQuitsOnSigterm()
    {
        // A headless run prepares the save, and shows what the window should look like and where the sound switch is.
        using var rehearsal = TestHost.InStore();
        rehearsal.Run(1);
        var playing = Picture(rehearsal);
        rehearsal.Player.Press(Key.Escape);
        rehearsal.Run(1);
        var paused = Picture(rehearsal);
        // Noted while the menu is open in the rehearsal, since the other process can't be asked
        // where its button is.
        var soundSwitch = SettingsMenuManager.Instance.soundBtn.Require<UiRect>().ScreenCenter;
        var remote = Path.Join(rehearsal.Folder, "no-adverts.json");
        File.WriteAllText(remote, rehearsal.Remote.ToJsonString());
        // The rehearsal must let go of the folder before the real program starts on it.
        rehearsal.Quit();
        // If the two pictures were this alike, the waits below couldn't tell the paused game from
        // the playing one.
        Assert.True(Likeness(playing, paused) < LeastLikeness);

        using var display = new VirtualDisplay();
        using var game = new RunningGame(display, ["--data-dir", rehearsal.Folder, "--remote-config", remote]);
        game.WaitUntil(() => display.Do("search --onlyvisible --name ^Korvane$ windowfocus"));
        game.WaitUntil(() => Likeness(display.Pixels(), playing) > LeastLikeness);

        display.Do("key Escape");
        game.WaitUntil(() => Likeness(display.Pixels(), paused) > LeastLikeness);
        var settings = Path.Join(rehearsal.Folder, SaveManager.SettingsFile);
        var before = File.ReadAllText(settings);
        // The rehearsal's points count from the bottom of the screen and xdotool's from the top,
        // hence the subtraction.
        display.Do($"mousemove {(int)soundSwitch.X} {VirtualDisplay.Height - (int)soundSwitch.Y} click 1");
        // A changed settings file shows that the click arrived and was saved; ending the game
        // earlier could lose it.
        game.WaitUntil(() => File.ReadAllText(settings) != before);
        var log = Path.Join(rehearsal.Folder, "korvane.log");
        // The memory line is read after the game has ended, so it has to be in the log before the
        // signal is sent.
        game.WaitUntil(() => File.ReadAllText(log).Contains(StartupLog.MemoryAtPeak));

        Assert.Equal((0, "", ""), game.Terminate());
        Assert.DoesNotContain($"[{LogLevel.Exception}]", File.ReadAllText(log));
        AssertMemoryAddsUp(File.ReadAllLines(log).Single(line => line.Contains(StartupLog.MemoryAtPeak)));
        // Starting the rehearsal again on the same folder loads what the real program saved, where
        // the click has turned the sound off.
        rehearsal.Restart();
        Assert.False(SaveManager.Instance.Settings.IsSoundEnable);
    }

    [DisplayFact]
    public void ClosingTheWindowEndsTheGameAsCleanlyAsSigterm()
    {
        var folder = Directory.CreateTempSubdirectory("korvane-").FullName;
        try
        {
            using var display = new VirtualDisplay();
            using var game = new RunningGame(display, ["--data-dir", folder]);
            ulong? window = null;
            // The window's number is kept from the try that finds it, for the close request below.
            game.WaitUntil(() => (window = display.FindWindow("Korvane")) is not null);
            var log = Path.Join(folder, "korvane.log");
            // The window exists before anything is drawn in it, so the test waits for the first
            // frame to be logged.
            game.WaitUntil(() => File.Exists(log) && File.ReadAllText(log).Contains(StartupLog.FirstFrame));

            CloseButton.Press(display.Name, window!.Value);

            Assert.Equal((0, "", ""), game.WaitForExit());
            Assert.DoesNotContain($"[{LogLevel.Exception}]", File.ReadAllText(log));
        }
        finally
        {
            // The game and display are disposed at the end of the try block, so no running process
            // still uses the folder.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A software renderer keeps the GL objects in the process too, so every part is within what is resident.</summary>
    private static void AssertMemoryAddsUp(string line)
    {
        // The parts must come in this order, as the sum skips the first, the resident total, and
        // compares the rest with it. It must be strictly less, because the process also holds
        // memory that no part counts.
        var parts = MemoryFigures.PartsIn(line);
        Assert.Equal(["resident", "managed_heap", "skia", "gl_objects", "pictures"], parts.Select(part => part.Part));
        Assert.All(parts, part => Assert.True(part.Megabytes > 0, line));
        Assert.True(parts.Skip(1).Sum(part => part.Megabytes) < parts[0].Megabytes, line);
    }

    /// <summary>
    /// Gives the host's picture in the same form as the display's pixels, so that Likeness can
    /// compare the two.
    /// </summary>
    private static uint[] Picture(TestHost host)
    {
        using var picture = host.View.Capture();
        return Array.ConvertAll(picture.Pixels, pixel => (uint)pixel);
    }

    /// <summary>The share of pixels whose green is nearly the same.</summary>
    private static float Likeness(uint[] a, uint[] b) =>
        (float)a.Zip(b).Count(pair => Math.Abs((byte)(pair.First >> 8) - (byte)(pair.Second >> 8)) < 12) / a.Length;
}
