namespace Korvane.Sdk;

// Pictures that are kept under a name in the data folder, outside the cache.
public sealed partial class ImageLoader
{
    public static void SaveTexture(Texture? texture, string name) => SavePng(texture, NamedPath(name), nameof(SaveTexture));

    /// <summary>The interface draws whole textures, so a texture is its own sprite.</summary>
    public static Texture? CreateSprite(Texture? texture) => texture;

    /// <summary>Calls back at once, and only if the picture is there.</summary>
    public static void LoadSprite(string name, int width, int height, Action<Texture>? action)
    {
        SdkUtil.logd("ImageLoader LoadSprite: name" + name);
        if (ReadPicture(NamedPath(name)) is { } picture)
        {
            action?.Invoke(picture);
        }
    }

    /// <summary>Loads the picture of that name or, with no name, downloads the one at the path.</summary>
    public static IEnumerable<Wait> LoadSprite(string path, string name, int width, int height, Action<Texture>? action)
    {
        SdkUtil.logd($"LoadSprite: path={path}, name={name}");
        if (name.Length > 0)
        {
            LoadSprite(name, width, height, action);
            yield break;
        }

        var address = path.StartsWith("www", StringComparison.OrdinalIgnoreCase) ? "http://" + path : path;
        yield return Wait.For(new WebCall(HttpMethod.Get, address).Send(reply =>
        {
            if (reply.Succeeded && PictureFile.Decode(reply.Body, address) is { } picture)
            {
                action?.Invoke(picture);
                SaveTexture(picture, name);
            }
        }));
    }

    /// <summary>Loads a player's profile picture from the social network.</summary>
    public static void loadImageFB(string fbId, Action<Texture?> s, int w, int h)
    {
        SdkUtil.logd("ImageLoader loadImageFB: fbId=" + fbId);
        var path = $"/{Uri.EscapeDataString(fbId)}/picture?width={w}&height={h}";
        loadImageTexture(WebLink.Join(OutsideServices.Current.Settings.SocialGraphHost, path), w, h, s.Invoke);
    }

    /// <summary>No name can lead out of the folder.</summary>
    private static string NamedPath(string name) => DataFolder.PathOf(Path.GetFileName(name) + ".png");
}
