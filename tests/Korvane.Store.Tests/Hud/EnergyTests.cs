/*
 * Checks how energy comes back, both over a restart with time passed and while the game is paused,
 * and when the HUD's timer is shown.
 */
namespace Korvane.Store.Tests;

public sealed class EnergyTests
{
    private static int Energy => MoneyManager.Instance.Energy;

    private static UiText Timer => IngameScreen.Instance.energyTimerText;

    /// <summary>
    /// A point takes 300 seconds: 1000 seconds give 3 points and leave 200 to the next. 9000 would
    /// give 30 but stops at 100, 130 is kept though it is above the maximum, and a clock set back
    /// gains nothing and starts a full wait.
    /// </summary>
    [Theory]
    [InlineData(95, 1000, 98, 200)]
    [InlineData(95, 9000, 100, null)]
    [InlineData(130, 9000, 130, null)]
    [InlineData(95, -1000, 95, 300)]
    public void TheTimeAwayIsCaughtUpButNeverPastTheMaximum(int before, int secondsAway, int after, int? secondsLeft)
    {
        using var host = TestHost.InStore(save => save.Progression.Energy = before);

        host.Restart(TimeSpan.FromSeconds(secondsAway));

        Assert.Equal(after, Energy);
        Assert.Equal(secondsLeft is not null, Timer.Owner.IsActive);
        if (secondsLeft is { } left)
        {
            // Both splashes count as well.
            Assert.InRange(Preferences.GetFloat("nextRecoveryTime"), left - 20, left);
        }
    }

    [Fact]
    public void EnergyRecoversInThePauseAndTheTimerGoesWhenItIsFull()
    {
        using var host = new TestHost().WithoutAdverts().WithSave(save => save.Progression.Energy = 100);
        host.Remote["cf_energy_recovery_time"] = 4;
        host.Start();
        MoneyManager.Instance.EnergyTransition(-2, MoneyManager.TransitionType.NONE);
        host.Player.Press(Key.Escape);
        Assert.Equal(0, GameTime.Scale);

        // From 98, one wait of 4 gives 99 and about 3.5 remain, shown as 3. The next 10 bring the
        // last point.
        host.Run(4.5f);
        Assert.Equal((99, "00:03"), (Energy, Timer.Text));

        host.Run(10);
        Assert.Equal((100, false), (Energy, Timer.Owner.IsActive));
    }
}
