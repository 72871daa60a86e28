namespace Korvane.Sdk;

/// <summary>One of the maker's own adverts: a picture, or the frames of a short animation, and a store link.</summary>
public sealed class TTAdCanvas
{
    internal const string PictureName = "adcanvasttdefault";

    public List<string> urlImgs = [];
    public string urlStore = "";

    /// <summary>In the order of <see cref="urlImgs"/>; null where a picture hasn't come.</summary>
    public List<Texture?> textures = [];

    internal bool HasAllPictures => textures.Count == urlImgs.Count && !textures.Contains(null);

    /// <summary>Reads "a.png,b.png;link".</summary>
    internal static TTAdCanvas Parse(string text)
    {
        var parts = text.Split(';');
        return new TTAdCanvas { urlImgs = [.. parts[0].Split(',')], urlStore = parts is [_, var link] ? link : "" };
    }

    /// <summary>Calls back at once with a picture that is there, and never for one that fails to load.</summary>
    internal void WithPicture(int index, int width, int height, Action<Texture> use)
    {
        if (textures.ElementAtOrDefault(index) is { } known)
        {
            use(known);
            return;
        }

        ImageLoader.loadImageTexture(urlImgs[index], width, height, picture =>
        {
            if (picture is not null)
            {
                Keep(index, picture);
                use(picture);
            }
        });
    }

    private void Keep(int index, Texture picture)
    {
        while (textures.Count <= index)
        {
            textures.Add(null);
        }

        picture.Name = PictureName;
        textures[index] = picture;
    }
}
