/*
 * Finds a picture by its address and hands it to a callback. A request goes through
 * _loadimageTexture, which queues it in listLoad while isloading is set and otherwise starts
 * coDownloadImage. That routine takes the picture from the cache folder or from the web, where it
 * is decoded, handed over and then saved, and at its end starts the next request in the queue. The
 * cache is keyed by url2nameData, so reading and writing must both use that name.
 */
using System.Text;

namespace Korvane.Sdk;

/// <summary>Loads pictures by address: from the cache, or else from the web and into the cache, one download at a time.</summary>
public sealed partial class ImageLoader : Hub<ImageLoader>
{
    /// <summary>The size asked for with icons. A size only travels with its request; pictures are never scaled.</summary>
    internal const int IconSize = 100;

    private readonly Queue<Object4Imageloadder> listLoad = [];

    /// <summary>
    /// True from the call of TakeFromWeb until its reply comes; a read from the cache doesn't set
    /// it.
    /// </summary>
    public bool isloading { get; private set; }

    /// <summary>The name of an address's file in the cache. No address can make it leave the folder.</summary>
    public static string url2nameData(string url, int typeData)
    {
        // The ending is what follows the last dot, if that is 2 to 4 ASCII letters or digits:
        // "x/pic.png" keeps ".png". In "x/pic.png?v=2" the last dot is followed by 7 characters,
        // so the whole text is encoded and an image gets ".jpg".
        var dot = url.LastIndexOf('.');
        var hasOwnEnding = dot >= 0
            && url[(dot + 1)..] is { Length: >= 2 and <= 4 } letters
            && letters.All(char.IsAsciiLetterOrDigit);
        var ending = hasOwnEnding ? url[dot..] : typeData switch
        {
            DownLoadUtil.TypeText => ".txt",
            DownLoadUtil.TypeImage => ".jpg",
            _ => ".dat",
        };
        // Base64 can contain a slash, which would split the name into folders, hence the
        // underscore. "x/pic.png" becomes "eC9waWM=.png".
        return Convert.ToBase64String(Encoding.UTF8.GetBytes(hasOwnEnding ? url[..dot] : url)).Replace('/', '_') + ending;
    }

    /// <summary>A failed download never calls back.</summary>
    public static void loadImageTexture(string url, int w, int h, onLoadImageTexture? cb) =>
        Instance.OrNull()?._loadimageTexture(url, w, h, cb);

    /// <summary>Brings a picture into the cache for later.</summary>
    public static void Prefetch(string url) => loadImageTexture(url, IconSize, IconSize, null);

    public void _loadimageTexture(string url, int w, int h, onLoadImageTexture? cb)
    {
        SdkUtil.logd($"ImageLoader _loadimageTexture: url={url}, cb={cb}");
        if (isloading)
        {
            SdkUtil.logd("ImageLoader: pending");
            listLoad.Enqueue(new(url, w, h, cb));
        }
        else
        {
            StartRoutine(coDownloadImage(url, cb));
        }
    }

    /// <summary>Calls back in a later frame, with null when the cache has no such picture.</summary>
    public void loadTexttureFromCache(string name, int w, int h, Action<Texture?>? cbLoad)
    {
        SdkUtil.logd("ImageLoader loadTexttureFromCache name=" + name);
        if (cbLoad != null)
        {
            StartRoutine(ReadFromCache(name, cbLoad));
        }
    }

    /// <summary>
    /// The bytes are PNG whatever ending the name has, and folders in the name are cut off.
    /// </summary>
    public void saveTextturetocache(Texture? texture, string name) =>
        SavePng(texture, DownLoadUtil.CachePath(Path.GetFileName(name)), nameof(saveTextturetocache));

    private static IEnumerable<Wait> ReadFromCache(string name, Action<Texture?> done)
    {
        // Waiting a frame first keeps the callback from running inside the call that asked for the
        // picture.
        yield return Wait.Frame;
        done(ReadPicture(DownLoadUtil.CachePath(Path.GetFileName(name))));
    }

    /// <summary>
    /// Null stands for a missing file, one that PictureFile turns down, and a disk error, which is
    /// logged.
    /// </summary>
    private static Texture? ReadPicture(string path)
    {
        try
        {
            return File.Exists(path) ? PictureFile.Decode(File.ReadAllBytes(path), path) : null;
        }
        catch (Exception error) when (FileHandler.IsDiskTrouble(error))
        {
            SdkUtil.LogCaught(error);
            return null;
        }
    }

    /// <summary>
    /// Without a texture nothing is written. The operation is just a label for the log.
    /// </summary>
    private static void SavePng(Texture? texture, string path, string operation)
    {
        if (texture != null && FileHandler.Replace(path, texture.EncodePng()) is { } error)
        {
            Log.Error($"mysdk: ImageLoader-{operation} err={error}");
        }
    }

    private IEnumerable<Wait> coDownloadImage(string url, onLoadImageTexture? cb)
    {
        SdkUtil.logd("ImageLoader coDownloadImage: imageUrl=" + url);
        var name = url2nameData(url, DownLoadUtil.TypeImage);
        // The cache is checked when the routine runs, not when the picture was asked for, so a
        // queued request finds what an earlier one has saved meanwhile.
        yield return Wait.For(File.Exists(DownLoadUtil.CachePath(name)) ? TakeFromCache(name, cb) : TakeFromWeb(url, name, cb));
        // A callback may have begun a download already; the queue then waits for that one to end.
        // Requests met from the cache pass here too, which keeps the queue moving.
        if (!isloading && listLoad.TryDequeue(out var next))
        {
            _loadimageTexture(next.url, next.wImg, next.hImg, next.cbTT);
        }
    }

    private static IEnumerable<Wait> TakeFromCache(string name, onLoadImageTexture? cb)
    {
        SdkUtil.logd($"ImageLoader coDownloadImage: pathimg={name}, cb={cb}");
        // A prefetch has no callback, and with the file in place there is nothing left to do.
        if (cb == null)
        {
            return [];
        }

        SdkUtil.logd("ImageLoader coDownloadImage getcache");
        return ReadFromCache(name, picture =>
        {
            SdkUtil.logd($"ImageLoader coDownloadImage: cb={cb}, tt={picture}");
            cb(picture);
        });
    }

    private IEnumerable<Wait> TakeFromWeb(string url, string name, onLoadImageTexture? cb)
    {
        // This method is no iterator, so the flag is set as soon as it is called, before the
        // request is waited for.
        isloading = true;
        return new WebCall(HttpMethod.Get, url, TimeoutSeconds: DownLoadUtil.TimeoutSeconds).Send(reply =>
        {
            // Cleared before the callback, so that a picture asked for in there needn't queue.
            isloading = false;
            if (!reply.Succeeded)
            {
                SdkUtil.logd("imageLoader coDownloadImage imageUrl err=" + reply.Error);
            }
            else if (PictureFile.Decode(reply.Body, url) is { } picture)
            {
                SdkUtil.logd("imageLoader coDownloadImage Success");
                cb?.Invoke(picture);
                saveTextturetocache(picture, name);
            }
            else
            {
                SdkUtil.logd("imageLoader coDownloadImage err");
            }
        });
    }
}
