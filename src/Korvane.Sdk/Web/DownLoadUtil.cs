/*
 * Fetches a file by address and stores it on disk. The static methods go through Download, which
 * settles the path and may find the file in the cache already; otherwise doDownloadData sends the
 * request or, while isloading is set, puts it in listLoad. When a reply comes, Store writes the
 * file, the callback hears Stored or Failed, and the next request in the queue is started.
 */
namespace Korvane.Sdk;

/// <summary>Downloads files into the cache folder, one at a time and in the order asked. Nothing there ever expires.</summary>
public sealed class DownLoadUtil : Hub<DownLoadUtil>
{
    public const int TypeText = 0;
    public const int TypeImage = 1;
    public const int TypeData = 2;

    public const int Stored = 1;
    public const int Failed = -1;

    /// <summary>A server that never answers must not hold up the downloads behind it for good.</summary>
    internal const int TimeoutSeconds = 120;

    /// <summary>
    /// A path of 0 to 2 characters counts as none, so the file goes to the cache.
    /// </summary>
    private const int ShortestPath = 3;

    private readonly Queue<Object4DownloadUtil> listLoad = [];

    public bool isloading { get; private set; }

    public static string pathCache() => DataFolder.PathOf("/caches");

    public static string CachePath(string name) => Path.Join(pathCache(), name);

    /// <summary>
    /// FileHandler.Replace calls this before it writes. A folder that exists already is left as it
    /// is, and a failure is just logged here, because the write that follows reports its own error.
    /// </summary>
    public static void checkDirecCache()
    {
        try
        {
            Directory.CreateDirectory(pathCache());
        }
        catch (Exception error) when (FileHandler.IsDiskTrouble(error))
        {
            SdkUtil.Trace("ex=" + error.Message);
        }
    }

    /// <summary>With no path the file goes to the cache, unless it is there already; a given path is always written.</summary>
    public static void downloadText(string url, string? path, onDownloadFile? cb) =>
        Download(nameof(downloadText), new(url, path ?? "", TypeText, cb));

    /// <inheritdoc cref="downloadText"/>
    public static void downloadImg(string url, string? path, onDownloadFile? cb) =>
        Download(nameof(downloadImg), new(url, path ?? "", TypeImage, cb));

    /// <inheritdoc cref="downloadText"/>
    public static void downloadData(string url, string? path, onDownloadFile? cb) =>
        Download(nameof(downloadData), new(url, path ?? "", TypeData, cb));

    public void doDownloadData(string url, string path, int typeData, onDownloadFile? cb)
    {
        if (isloading)
        {
            SdkUtil.Trace("DownLoadUtil-doDownloadData: pending");
            listLoad.Enqueue(new(url, path, typeData, cb));
            return;
        }

        isloading = true;
        SdkUtil.Trace($"DownLoadUtil={url}, type={typeData}");
        StartRoutine(new WebCall(HttpMethod.Get, url, TimeoutSeconds: TimeoutSeconds).Send(reply =>
        {
            // Cleared before the callback, so that a download asked for in there starts at once
            // instead of waiting in the queue.
            isloading = false;
            var state = Store(reply, path, typeData);
            cb?.Invoke(state);
            // The callback may have started a download of its own. Then the queue must wait, or
            // two would run together; that download's reply takes the next entry.
            if (!isloading && listLoad.TryDequeue(out var next))
            {
                doDownloadData(next.url, next.path, next.typeData, next.cb);
            }
        }));
    }

    private static void Download(string label, Object4DownloadUtil download)
    {
        SdkUtil.Trace($"{label}={download.url}");
        // With no instance present the request is dropped, and its callback is not called.
        if (!IsPresent)
        {
            return;
        }

        var isForCache = download.path.Length < ShortestPath;
        var path = isForCache ? CachePath(ImageLoader.url2nameData(download.url, download.typeData)) : download.path;
        if (isForCache && File.Exists(path))
        {
            // Here the callback runs before the caller's own call returns, unlike after a
            // download.
            download.cb?.Invoke(Stored);
        }
        else
        {
            Instance.doDownloadData(download.url, path, download.typeData, download.cb);
        }
    }

    private static int Store(WebReply reply, string path, int typeData)
    {
        if (!reply.Succeeded)
        {
            SdkUtil.Trace("DownLoadUtil err=" + reply.Error);
            return Failed;
        }

        if (FileHandler.Replace(path, reply.Body) is { } error)
        {
            SdkUtil.Trace("DownLoadUtil err write file err=" + typeData);
            SdkUtil.Trace("DownLoadUtil err write file err=" + error.Message);
            return Failed;
        }

        SdkUtil.Trace("DownLoadUtil done 1");
        return Stored;
    }
}
