/*
 * Keeps the bytes of web answers as files, so that a repeated request can be answered without the
 * network. Both methods find the file through PathOf, and a disk error is logged, not thrown.
 */
namespace Korvane.Sdk;

/// <summary>Answers of web requests, kept by address in the download cache.</summary>
internal static class AnswerCache
{
    private const int ShortestWorthKeeping = 6;

    public static byte[]? getCacheData(string url)
    {
        try
        {
            var answer = File.Exists(PathOf(url)) ? File.ReadAllBytes(PathOf(url)) : [];
            return answer.Length >= ShortestWorthKeeping ? answer : null;
        }
        catch (Exception error) when (FileHandler.IsDiskTrouble(error))
        {
            Log.Error("mysdk: ApiManager-getCache err=" + error);
            return null;
        }
    }

    public static void saveCache(string url, byte[] answer)
    {
        // Address and answer both need a length of 6 or more: a 5-byte answer is not written, as
        // getCacheData would take it for none.
        if (url.Length >= ShortestWorthKeeping && answer.Length >= ShortestWorthKeeping
            && FileHandler.Replace(PathOf(url), answer) is { } error)
        {
            Log.Error("mysdk: ApiManager-saveCache err=" + error);
        }
    }

    private static string PathOf(string url) => DownLoadUtil.CachePath(ImageLoader.url2nameData(url, DownLoadUtil.TypeText));
}
