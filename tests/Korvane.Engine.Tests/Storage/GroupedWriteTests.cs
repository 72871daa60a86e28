/*
 * Checks that writes grouped by DataFolder.Together take effect as a whole, both when the process
 * is killed midway and when the group's action throws. Write and Read handle several files at
 * once, and Read joins their contents into one text, so that a mixed state shows in a single
 * comparison.
 */
namespace Korvane.Engine.Tests;

public sealed class GroupedWriteTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AKillAtAnyWriteOfAGroupLeavesAllOfItOrNone()
    {
        Write(("stock", "old"), ("orders", "old"));
        List<Dictionary<string, byte[]>> afterKills = [];
        // Each announced file change takes a copy of the whole folder, which stands for what a
        // kill at that moment would leave on disk.
        void Copy(string _) => afterKills.Add(Directory.GetFiles(host.Folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes));
        host.FileChanging += Copy;
        DataFolder.Together(() => Write(("stock", "new"), ("orders", "new")));
        host.FileChanging -= Copy;

        // Two files written as a group announce four file changes, so there are four moments to
        // try.
        Assert.Equal(4, afterKills.Count);
        Assert.All(afterKills, files =>
        {
            host.Kill();
            Array.ForEach(Directory.GetFiles(host.Folder), File.Delete);
            foreach (var (name, content) in files)
            {
                File.WriteAllBytes(Path.Join(host.Folder, name), content);
            }

            host.Boot();
            // The boot has to bring the folder to one side or the other; "new and old" would mean
            // that half a group survived.
            Assert.Contains(Read("stock", "orders"), (string[])["old and old", "new and new"]);
        });
    }

    [Fact]
    public void AGroupReadsItsOwnWritesDropsWhatItDeletesAndAllOfThemIfItFails()
    {
        Write(("stock", "old"), ("orders", "old"));

        DataFolder.Together(() =>
        {
            Write(("stock", "new"), ("orders", "new"));
            Assert.Equal("new and new", Read("stock", "orders"));
            // The delete overrides the write made earlier in the same group, so "orders" ends up
            // as "none" and not as "old" or "new".
            DataFolder.Delete("orders");
        });
        Assert.Throws<InvalidOperationException>(() => DataFolder.Together(() =>
        {
            Write(("stock", "lost"));
            throw new InvalidOperationException();
        }));

        Assert.Equal("new and none", Read("stock", "orders"));
        Assert.False(DataFolder.Exists(DataFolder.GroupFileName));
        Assert.Empty(host.Errors);
    }

    private static void Write(params (string Name, string Text)[] files)
    {
        foreach (var (name, text) in files)
        {
            DataFolder.Write(name, text);
        }
    }

    private static string Read(params string[] names) =>
        string.Join(" and ", names.Select(name => DataFolder.Exists(name) ? DataFolder.ReadText(name) : "none"));

}
