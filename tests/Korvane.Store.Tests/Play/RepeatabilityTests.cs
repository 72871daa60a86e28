using System.Text;

namespace Korvane.Store.Tests;

/// <summary>The same seed and input give the same game, down to the last pose and the last byte on disk.</summary>
public sealed class RepeatabilityTests
{
    [Fact]
    public void TheFirstDayPlaysOutTheSameTwice()
    {
        static List<string> Play()
        {
            using var host = new TestHost().Start();
            host.Player.PlayFirstDay();
            return EndOf(host);
        }

        Assert.Equal(Play(), Play());
    }

    [Fact]
    public void ABusyStorePlaysOutTheSameTwiceAndOtherwiseWithAnotherSeed()
    {
        static List<string> Play(int seed)
        {
            using var host = new TestHost(seed: seed).WithSave(save => FullStore.Prepare(save, units: 600)).Start();
            host.Run(45);
            return EndOf(host);
        }

        var first = Play(seed: 1);

        Assert.Equal(first, Play(seed: 1));
        Assert.NotEqual(first.FindAll(line => !line.StartsWith("File")), Play(seed: 2).FindAll(line => !line.StartsWith("File")));
    }

    /// <summary>Quits, and gives a line for each object as it stood and for each file as it was left.</summary>
    private static List<string> EndOf(TestHost host)
    {
        var poses = Scene.Current.Roots
            .SelectMany(root => root.SelfAndDescendants())
            .Select(each => $"{each} {each.IsActive} {each.Transform.Position} {each.Transform.Rotation}")
            .ToList();
        host.Quit();
        var files = DataFolder.List("*").Select(name => $"File {name}: {Encoding.Latin1.GetString(DataFolder.ReadBytes(name)!)}");
        return [.. poses, .. files];
    }
}
