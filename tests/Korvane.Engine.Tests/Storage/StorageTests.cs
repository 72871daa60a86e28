namespace Korvane.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void APreferenceSurvivesAPowerCutAfterItsFrameAndARestlessOneLosesASecondAtMost()
    {
        const int frames = 150;
        Preferences.SetString("name", "Corner \"Shop\"");
        for (var frame = 1; frame <= frames; frame++)
        {
            Preferences.SetInt("timer", frame);
            host.Step();
        }

        host.Kill();
        host.Boot();

        Assert.Equal("Corner \"Shop\"", Preferences.GetString("name"));
        Assert.InRange(Preferences.GetInt("timer"), frames - 62, frames - 1);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"a\": {\"Int\": 1")]
    [InlineData("{\"a\": 3}")]
    public void AnUnreadableFileIsSetAsideAndNamedInTheLog(string content)
    {
        host.Quit();
        File.WriteAllText(Path.Join(host.Folder, Preferences.FileName), content);
        File.WriteAllText(Path.Join(host.Folder, Preferences.FileName + ".bad"), "an earlier one");
        host.Boot();

        Preferences.SetInt("a", 2);
        host.Step();

        Assert.Contains(Preferences.FileName, Assert.Single(host.Errors));
        Assert.Equal([content, "an earlier one"], DataFolder.List("*.bad").Select(DataFolder.ReadText));
    }

    [Fact]
    public void APreferenceThatCouldNotBeWrittenIsTriedAgainAtTheExit()
    {
        var obstacle = Directory.CreateDirectory(DataFolder.PathOf(Preferences.FileName + ".tmp"));
        Preferences.SetInt("energy", 7);
        host.Run(3);
        obstacle.Delete();

        host.Boot();

        Assert.Single(host.Errors);
        Assert.Equal(7, Preferences.GetInt("energy"));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndKeepsTheLastGoodFile()
    {
        DataFolder.Write("/save", "good");
        Directory.CreateDirectory(DataFolder.PathOf("save.tmp"));

        Assert.False(DataFolder.Write("/save", "lost"));
        Assert.Equal("good", DataFolder.ReadText("/save"));
        Assert.Contains("/save", Assert.Single(host.Errors));
    }
}
