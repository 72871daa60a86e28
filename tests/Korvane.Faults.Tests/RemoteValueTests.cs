using System.Text.Json.Nodes;

namespace Korvane.Faults.Tests;

public sealed class RemoteValueTests
{
    /// <summary>A splash or an advert that lasts for years is no hang when the value asks for it.</summary>
    private static readonly string[] Waits = ["time_splash_scr", "cf_time_close_ntfull", "cf_time_close_ntfull2"];

    /// <summary>Taken from the running parsers, so that a new key is tried without being listed here.</summary>
    private static readonly string[] Keys = FindKeys();

    public static TheoryData<string> Damages => [.. JsonDamage.All.Select(damage => damage.Name)];

    [Fact]
    public void TheSamplesAreParsedToTheEnd()
    {
        using var host = WithSamples().Start();

        Assert.Equal(Keys, host.Services.Cloud.KeysAskedFor);
        Assert.Empty(RemoteSamples.Create().Select(sample => sample.Key).Except(Keys));
    }

    [Theory]
    [InlineData("")]
    [InlineData("0")]
    [InlineData("-7")]
    [InlineData("2147483647", true)]
    [InlineData("99999999999", true)]
    public void TheGamePlaysWithEveryPlainKeySetTo(string value, bool isHuge = false)
    {
        using var host = WithSamples();
        foreach (var key in Keys.Except(isHuge ? Waits : []).Where(key => host.Remote[key] is not (JsonObject or JsonArray)))
        {
            host.Remote[key] = value;
        }

        Play(host.Start());
    }

    // A value that doesn't parse ends the parse and hides those after it, so these are tried one by one.
    [Fact]
    public void TheGameStartsTwiceWithEachKeyInTurnMalformed() => Assert.All(Keys, key =>
    {
        using var host = WithSamples();
        host.Remote[key] = "{oops,;:#";
        host.Start().Restart().Run(1);
    });

    [Theory]
    [MemberData(nameof(Damages))]
    public void TheGamePlaysWithTheStructuredKeysHolding(string damage)
    {
        using var host = WithSamples();
        foreach (var (key, sample) in RemoteSamples.Create())
        {
            host.Remote[key] = JsonNode.Parse(JsonDamage.Named(damage).Everywhere(sample!.ToJsonString()));
        }

        // What has been read is withdrawn, which leaves it stored, and lets the next start get past one that ended the parse.
        host.Start();
        while (host.Services.Cloud.KeysAskedFor is var read && read.Count < Keys.Length)
        {
            Assert.NotEqual(0, read.Count(host.Remote.Remove));
            host.Restart();
        }

        Play(host);
    }

    private static string[] FindKeys()
    {
        using var host = new TestHost().Start();
        return [.. host.Services.Cloud.KeysAskedFor];
    }

    private static TestHost WithSamples()
    {
        var host = new TestHost().WithSave(WorkingStore.Prepare);
        foreach (var (key, sample) in RemoteSamples.Create())
        {
            host.Remote[key] = sample!.DeepClone();
        }

        return host;
    }

    /// <summary>Some values are read only at the next start, from where the first one stored them.</summary>
    private static void Play(TestHost host)
    {
        host.Restart(TimeSpan.FromHours(1)).Run(4);
        Assert.True(host.Player.MakeTheRounds());
    }
}
