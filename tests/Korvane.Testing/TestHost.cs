namespace Korvane.Testing;

/// <summary>The whole game under a headless host, with a scripted player at the controls.</summary>
public sealed partial class TestHost : HeadlessHost
{
    /// <summary>The game doesn't run until <see cref="Start"/>, so files and preferences can be prepared first.</summary>
    public TestHost(bool touch = false, int seed = 1, Vector2? screenSize = null)
        : base(settings => settings with { TouchControls = touch, Seed = seed, ScreenSize = screenSize ?? settings.ScreenSize })
    {
        Player = new ScriptedPlayer(this);

        // Every login writes the player's id at the error level, and every choice of paint a line of its own.
        Expect(PlayerIdLine, SaveManager.DecorStoreSavedLine);
    }

    public ScriptedPlayer Player { get; }

    /// <summary>Starts the program and plays until the store stands and the splash has gone.</summary>
    public TestHost Start() => Launch().FinishSplash();

    /// <summary>Quits, lets some time pass, and starts again on the same data folder.</summary>
    public TestHost Restart(TimeSpan away = default)
    {
        Quit();
        Clock.Advance(away);
        Boot();
        return Start();
    }
}
