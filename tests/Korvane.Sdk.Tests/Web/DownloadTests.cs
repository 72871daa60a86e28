/*
 * Checks how files and pictures are downloaded, named, cached and handed to callbacks. The local
 * server chooses its answer by path: a refusal for "gone", a picture claiming 30,000 by 30,000
 * pixels for "huge" and an ordinary picture otherwise. Callbacks write to a list, and the server's
 * record of requests tells a cached result from a fetched one.
 */
namespace Korvane.Sdk.Tests;

public sealed class DownloadTests : IDisposable
{
    private readonly TestHost host = new TestHost().StartSdk();
    private readonly LoopbackServer server = new(
        request => request.Path switch
        {
            _ when request.Path.Contains("gone") => ServerAnswer.Refusal,
            _ when request.Path.Contains("huge") => ServerAnswer.PictureClaiming(30_000, 30_000),
            _ => ServerAnswer.Picture(),
        });

    public void Dispose()
    {
        host.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// A known picture ending is kept and anything else becomes ".jpg". In "x.a/b" a separator
    /// follows the last dot, so taking the rest as the ending would put a path into the file name.
    /// </summary>
    [Theory]
    [InlineData("https://a.example/icon.png", ".png")]
    [InlineData("https://a.example/icon.picture", ".jpg")]
    [InlineData("https://a.example/x./..", ".jpg")]
    [InlineData("https://a.example/x.a/b", ".jpg")]
    [InlineData("https://a.example/x.a\\b", ".jpg")]
    [InlineData("???", ".jpg")]
    public void ACacheNameIsOneSafeFileName(string url, string ending) =>
        Assert.Matches($@"^[A-Za-z0-9+_=]+\{ending}$", ImageLoader.url2nameData(url, DownLoadUtil.TypeImage));

    [Fact]
    public void ANamedPictureStaysInTheDataFolderAndIsFoundAgain()
    {
        Texture? found = null;

        ImageLoader.SaveTexture(new Texture(3, 2, _ => { }), "../avatar");
        // Saving and loading both drop the "../", so they agree on "avatar.png". The picture is
        // already there when the call returns, as no step is run before the check.
        ImageLoader.LoadSprite("../avatar", 3, 2, picture => found = picture);

        Assert.True(DataFolder.Exists("avatar.png"));
        Assert.Equal(3, found?.Width);
    }

    [Fact]
    public void PicturesComeInOrderPastAFailureAndThenFromTheCache()
    {
        List<string> loaded = [];
        void LoadAll()
        {
            // The refused picture stands in the middle to show that the queue goes on past it. Its
            // callback is not called, so it leaves no entry in the list.
            foreach (var name in (string[])["/one.png", "/gone.png", "/two.png"])
            {
                ImageLoader.loadImageTexture(server.Address + name, 1, 1, picture => loaded.Add($"{name} {picture!.Width}"));
            }

            host.Run(0.5f);
        }

        LoadAll();
        host.RestartSdk();
        LoadAll();

        Assert.Equal(["/one.png 4", "/two.png 4", "/one.png 4", "/two.png 4"], loaded);
        // After the restart only the failed picture is requested again, since the other two were
        // cached.
        Assert.Equal(["/one.png", "/gone.png", "/two.png", "/gone.png"], server.Requests.Select(request => request.Path));
    }

    /// <summary>Its decoding once threw, and no picture came after it in that run.</summary>
    [Fact]
    public void APictureThatClaimsTooManyPixelsFailsAloneAndThoseAfterItCome()
    {
        List<string> loaded = [];
        foreach (var name in (string[])["/huge.png", "/two.png"])
        {
            ImageLoader.loadImageTexture(server.Address + name, 1, 1, picture => loaded.Add($"{name} {picture?.Width}"));
        }

        host.Run(0.5f);
        // Asks for the oversized picture once more. It makes a third request and again brings no
        // callback, so its failure neither lasts as a cache entry nor blocks the queue.
        ImageLoader.loadImageTexture(server.Address + "/huge.png", 1, 1, picture => loaded.Add($"again {picture?.Width}"));
        host.Run(0.5f);

        Assert.Equal(["/two.png 4"], loaded);
        Assert.Equal(3, server.Requests.Count);
    }

    [Fact]
    public void DownloadsReportInOrderAndNeverReadALocalFile()
    {
        List<int> states = [];
        DataFolder.Write("private.txt", "private");

        DownLoadUtil.downloadData(server.Address + "/data", "", states.Add);
        // The file exists, so the failure comes from the kind of address and not from a missing
        // file.
        DownLoadUtil.downloadText("file://" + DataFolder.PathOf("private.txt"), "", states.Add);
        host.Run(0.5f);
        // No step follows this call, so its report has to come at once from the cache, without a
        // second request.
        DownLoadUtil.downloadData(server.Address + "/data", "", states.Add);

        Assert.Equal([DownLoadUtil.Stored, DownLoadUtil.Failed, DownLoadUtil.Stored], states);
        Assert.Single(server.Requests);
        Assert.Single(Directory.GetFiles(DownLoadUtil.pathCache()));
    }
}
