/*
 * Checks the pause menu, the settings and the main menu by pressing keys and clicking as a player
 * would. Pause and GoToMainMenu take a running store to the wanted menu, and TurnOfAMouseMove
 * measures the effect of the mouse settings on the camera. Values are compared across a crash or a
 * trip through the main menu to see that they were really saved.
 */
namespace Korvane.Store.Tests;

public sealed class MenuTests
{
    private static SettingsMenuManager Settings => SettingsMenuManager.Instance;

    [Fact]
    public void EscapeFreezesTheClockThenHidesTheSettingsAndThenResumes()
    {
        using var host = TestHost.InStore(save => save.SetClock(day: 2, hour: 10));
        host.Run(0.5f);

        host.Player.Press(Key.Escape);
        // The time is read right after the key press, and the run that follows would move the
        // clock if it were not frozen.
        float pausedAt = DayCycleManager.Instance.CurrentTime;
        host.Run(1);
        Assert.True(Settings.Enable);
        Assert.False(Mouse.IsLocked);

        // The second Escape only hides the settings; the game stays paused and offers Continue. It
        // takes a third to lock the mouse and start the clock again.
        host.Player.Press(Key.Escape);
        host.Run(1);
        Assert.False(Settings.Enable);
        Assert.True(OnScreen.Offers("Continue"));
        Assert.Equal(pausedAt, DayCycleManager.Instance.CurrentTime);

        host.Player.Press(Key.Escape);
        host.Run(1);
        Assert.True(Mouse.IsLocked);
        Assert.True(DayCycleManager.Instance.CurrentTime > pausedAt);
    }

    [Fact]
    public void SettingsApplyAtOnceAndSurviveARestart()
    {
        using var host = TestHost.InStore();
        // Measured before anything is changed, as the yardstick for the ratio in AssertApplied.
        Vector2 usualTurn = TurnOfAMouseMove(host);
        Pause(host);

        host.Player.Click(Settings.musicBtn);
        host.Player.Click(Settings.m_InvertXAxisToggle);
        host.Player.Click(Settings.m_InvertYAxisToggle);
        host.Player.Click(Settings.m_MouseSensitivitySetting);
        host.Player.Click(Settings.m_FOVSetting);
        host.Player.Choose(Settings.m_QualitySetting, "Low");
        host.Player.Click("Continue");
        AssertApplied();

        // No orderly exit comes before this restart, so each setting must have been written when
        // it was changed.
        host.CrashAndRestart();
        AssertApplied();

        void AssertApplied()
        {
            Assert.False(SFXManager.Instance.m_BackgroundSFX.IsPlaying);
            Assert.Equal(QualityLevel.Low, RenderSettings.Current.Quality);
            Assert.Equal(70, Camera.Main!.FieldOfView, 1.0);
            // Divides axis by axis. Inverting an axis turns the sign and the higher sensitivity
            // adds to the size: a usual turn of 8 that becomes −12 gives −1.5, which is below
            // −1.2.
            Vector2 change = TurnOfAMouseMove(host) / usualTurn;
            Assert.True(change is { X: < -1.2f, Y: < -1.2f }, $"The view turned {change} times as far as usual.");
        }
    }

    [Fact]
    public void MainMenuSavesWhatLagsBehindAndContinueReturnsToTheSameStore()
    {
        using var host = TestHost.InStore(save => save.SetClock(day: 5));
        host.Run(0.5f);
        // Both values go straight into the save data with no call to save, so only the way to the
        // main menu can store them.
        SaveManager.Instance.Progression.Money = 321;
        SaveManager.Instance.Price.AverageCosts.Add(new Pricing(33, 1.75f));

        GoToMainMenu(host);
        host.Player.Click("Continue");
        host.Run(0.5f);

        // The menu was reached through the pause, so the time scale of 1 shows that the frozen
        // time did not carry over into the store.
        Assert.Equal((321, 5, 1), (MoneyManager.Instance.Money, DayCycleManager.Instance.CurrentDay, GameTime.Scale));
        Assert.Contains(SaveManager.Instance.Price.AverageCosts, cost => cost is { ProductID: 33, Price: 1.75f });
    }

    [Fact]
    public void ANewGameAsksBeforeItWipesTheStore()
    {
        using var host = TestHost.InStore(save => save.SetClock(day: 5));
        GoToMainMenu(host);

        // The first answer must leave the save alone, and only the second leads to a store on day
        // 1.
        Answer("Keep my store");
        Assert.True(SaveManager.Instance.HasProgression);
        Answer("Start over");

        Assert.Equal((SceneNames.Store, 1), (Scene.Current.Name, DayCycleManager.Instance.CurrentDay));

        void Answer(string choice)
        {
            host.Player.Click("New Game");
            host.Run(0.5f);
            host.Player.Click(choice);
        }
    }

    [Fact]
    public void TheMainMenuInventsNoGameToContinue()
    {
        // Nothing is put into the save, so opening the main menu must not create a game that
        // Continue could offer.
        using var host = new TestHost().WithoutAdverts().Launch(_ => { }).FinishSplash();

        SceneDirector.Load(SceneNames.MainMenu);
        host.Run(1);

        Assert.False(SaveManager.Instance.HasProgression);
        Assert.False(OnScreen.Offers("Continue"));
        // With nothing to lose, the store opens at once and no question has to be answered.
        host.Player.Click("New Game");
        Assert.Equal(SceneNames.Store, Scene.Current.Name);
    }

    private static void Pause(TestHost host)
    {
        host.Player.Press(Key.Escape);
        host.Run(0.5f);
    }

    private static void GoToMainMenu(TestHost host)
    {
        Pause(host);
        host.Player.Click("Main Menu");
        host.RunUntil(() => Scene.Current.Name == SceneNames.MainMenu);
        host.Step();
    }

    /// <summary>The yaw and pitch that the view gains.</summary>
    private static Vector2 TurnOfAMouseMove(TestHost host)
    {
        // Lets the view come to rest first. The longer run after the move lets the camera finish
        // its turn before it is read again.
        host.Run(0.2f);
        Vector3 before = Camera.Main!.Transform.EulerAngles;
        host.Player.MoveMouseBy(new Vector2(40, 40));
        host.Run(1);
        Vector3 after = Camera.Main!.Transform.EulerAngles;
        // Yaw is the turn about the Y axis and pitch the one about X, so the components change
        // places. The sign matters, as the caller detects inverted axes by it.
        return new Vector2(Maths.AngleBetween(before.Y, after.Y), Maths.AngleBetween(before.X, after.X));
    }
}
