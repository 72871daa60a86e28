namespace Korvane.Testing;

public sealed partial class TestHost
{
    /// <summary>The preferences of someone who has seen every first-time gift, hint and question.</summary>
    private static readonly (string Key, int Value)[] SeasonedPlayer =
    [
        ("bonus_money_first", 1),
        ("is_show_rate", 1),
        ("is_first_open_Give_the_change", 1),
        ("FirstChangeNameOpen", 0),
        ("first_step_key", 2),
        ("tut_enum_key", (int)TutorialManager.TutorialEnum.Done),
    ];

    /// <summary>Writes a saved game with the onboarding done. Call it before <see cref="Start"/>.</summary>
    public TestHost WithSave(Action<PreparedSave>? prepare = null)
    {
        foreach (var (key, value) in SeasonedPlayer)
        {
            Preferences.SetInt(key, value);
        }

        var save = new PreparedSave();
        prepare?.Invoke(save);
        save.Write();
        return this;
    }

    /// <summary>Starts the game on a prepared save, with no advert to interrupt it.</summary>
    public static TestHost InStore(Action<PreparedSave>? prepare = null) =>
        new TestHost().WithoutAdverts().WithSave(prepare).Start();

    /// <summary>Begins again on a copy of another run's data folder. Call it before <see cref="Start"/>.</summary>
    public TestHost BootOn(FolderCopy files)
    {
        Kill();
        files.WriteTo(Folder);
        Boot();
        return this;
    }

    /// <summary>Ends the run as a power cut would, and starts again on the same data folder.</summary>
    public TestHost CrashAndRestart()
    {
        Kill();
        return Restart();
    }
}
