namespace Korvane.Faults.Tests;

public sealed class BadDiskTests
{
    private const string FullDevice = "/dev/full";

    /// <summary>These two are rewritten in place, through a file that was opened while the disk was well.</summary>
    private static readonly string[] KeptOpen = [SaveManager.DateTimeFile.TrimStart('/'), SaveManager.ShippingFile];

    // Permissions mean nothing to root, so the disk is made to fail by what stands in the place of each file being written.
    [Theory]
    [InlineData("full")]
    [InlineData("read-only")]
    public void AFailingDiskIsLoggedAndKeepsTheLastGoodFilesUntilItIsWellAgain(string trouble)
    {
        using var host = TestHost.InStore(WorkingStore.Prepare);
        host.Expect("Couldn't");
        var before = FolderCopy.Of(host.Folder);
        var replaced = before.Names.Except([.. KeptOpen, Journal.FileName]).ToList();
        var obstacles = replaced.Select(file => file + ".tmp").Append(Journal.FileName)
            .Select(file => Obstruct(Path.Join(host.Folder, file), isFull: trouble == "full" && File.Exists(FullDevice)))
            .ToList();

        Assert.True(host.Player.MakeTheRounds());

        obstacles.ForEach(obstacle => obstacle.Delete());
        Assert.All(replaced, file => Assert.Equal(before[file], File.ReadAllBytes(Path.Join(host.Folder, file))));
        Assert.All(
            [SaveManager.ProgressionFile, SaveManager.OrderQueueFile, Preferences.FileName, Journal.FileName],
            file => Assert.Contains(host.Errors, error => error.StartsWith("Couldn't") && error.Contains(file)));

        var (money, bills) = (MoneyManager.Instance.Money, SaveManager.Instance.Expenses.Bills.Count);
        host.Restart();
        Assert.Equal((money, bills), (MoneyManager.Instance.Money, SaveManager.Instance.Expenses.Bills.Count));
    }

    private static FileSystemInfo Obstruct(string path, bool isFull)
    {
        File.Delete(path);
        return isFull ? File.CreateSymbolicLink(path, FullDevice) : Directory.CreateDirectory(path);
    }
}
