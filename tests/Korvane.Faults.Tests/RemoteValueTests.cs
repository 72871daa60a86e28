using System.Text.Json.Nodes;

namespace Korvane.Faults.Tests;

public sealed class RemoteValueTests
{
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
    [InlineData("2147483647")]
    [InlineData("99999999999")]
    public void TheGamePlaysWithEveryPlainKeySetTo(string value) => Play(WithEveryPlainKeySetTo(value).Start());

    /// <summary>One of about 170 MB was once kept, and the preference file could never be written again.</summary>
    [Fact]
    public void AValueTooLongToKeepIsLeftOutAndThoseAfterItAreStillRead()
    {
        using var host = WithSamples();
        host.Remote["cf_url_mylog"] = new string('u', 300_000);
        host.Remote["time_splash_scr"] = 4;

        Play(host.Start());

        Assert.Equal("", Preferences.GetString("mem_url_log"));
        Assert.Equal(4, Preferences.GetInt("time_splash_scr"));
        Assert.Contains(host.Log, entry => entry.Message.Contains("\"cf_url_mylog\" is 300000 characters long"));
    }

    /// <summary>A stored wait stays in force when the remote file no longer sends it, so it must not hold the store shut.</summary>
    [Fact]
    public void TheGamePlaysWithEveryStoredNumberAtTheMost()
    {
        using var host = WithEveryPlainKeySetTo("1").Start();
        host.Quit();
        var file = Path.Join(host.Folder, Preferences.FileName);
        var stored = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        foreach (var (_, value) in stored)
        {
            if (value!["Int"] is not null)
            {
                value["Int"] = int.MaxValue;
            }
        }

        File.WriteAllText(file, stored.ToJsonString());
        host.Remote.Clear();

        host.Boot();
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

        // Each value that the game refuses is named in the log.
        host.Expect(
            "Ignored a remote value", "Repaired a remote value", "mysdk: ads helper parserConfigAdsPlacement", "Get Access Token fail");
        foreach (var (key, sample) in RemoteSamples.Create())
        {
            host.Remote[key] = sample!.DeepClone();
        }

        return host;
    }

    private static TestHost WithEveryPlainKeySetTo(string value)
    {
        // Finding the keys runs a game of its own, so it must not happen while this one is prepared.
        var keys = Keys;
        var host = WithSamples();
        foreach (var key in keys.Where(key => host.Remote[key] is not (JsonObject or JsonArray)))
        {
            host.Remote[key] = value;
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
