/*
 * Checks the level and resource counters of GameRes against stored preferences. The host supplies
 * storage, time and the log, and each test starts the SDK before it touches a counter.
 */
namespace Korvane.Sdk.Tests;

public sealed class GameResTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void LevelsRiseFromWhatWasStoredAndTakeOverAnOlderVersionsLevel()
    {
        // The 7 belongs to the normal level alone: it becomes 8, while the common level ends at 3.
        Preferences.SetInt("game_res_level", 7);
        host.StartSdk();
        GameRes.IncreaseLevel(Level_type.Normal);
        host.Step();
        host.RestartSdk();

        GameRes.IncreaseLevel(Level_type.Common);

        Assert.Equal((3, 8), (GameRes.LevelCommon(), GameRes.GetLevel(Level_type.Normal)));
    }

    [Fact]
    public void OverspendingEmptiesTheCounterAndADelayedGainWaits()
    {
        host.StartSdk();
        (int, int) told = default;
        Assert.Equal(3, GameRes.getRes("gold", 3));

        // 3 - 10 is reported to the callback as -7, but the counter stops at 0.
        Assert.False(GameRes.AddRes("gold", -10, cbAddRes: (before, after) => told = (before, after)));
        Assert.True(GameRes.AddRes("gold", 5, delayTime: 1));
        host.Run(0.5f);

        Assert.Equal(((3, -7), 0), (told, GameRes.getRes("gold")));
        Assert.True(host.HasLogged("\"flowType\":\"sink\""));
        // Half a second was too early for the one-second delay; 1.5 seconds is past it.
        host.Run(1);
        Assert.Equal(5, GameRes.getRes("gold"));
    }
}
