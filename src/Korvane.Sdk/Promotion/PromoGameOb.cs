namespace Korvane.Sdk;

/// <summary>One of the maker's other games, as the cross-promotion shows it.</summary>
public sealed class PromoGameOb
{
    private const int ShortestPictureAddress = 4;

    public string name = "";
    public string pkg = "";

    /// <summary>The game's id with the attribution service.</summary>
    public string appid = "";

    /// <summary>The addresses of the icon's frames, separated by commas.</summary>
    public string icons = "";

    /// <summary>The wide picture for native advert slots.</summary>
    public string imgH = "";

    /// <summary>The tall picture for native advert slots.</summary>
    public string imgV = "";
    public string link = "";
    public string des = "";
    public List<string> listImgs = [];

    /// <summary>The loaded frames, in the order of <see cref="listImgs"/>; null while one is on its way.</summary>
    public List<Texture?> ListTT = [];

    public void setImg(string dli)
    {
        icons = dli;
        listImgs = [.. dli.Split(',')];
    }

    public string getImg(int idx) => listImgs.ElementAtOrDefault(idx) ?? "";

    public string getImgs() => icons;

    internal static PromoGameOb FromJson(JsonMap entry)
    {
        var game = new PromoGameOb
        {
            name = entry.Text("name"),
            pkg = entry.Text("pkg"),
            appid = entry.Text("appid"),
            link = entry.Text("link"),
            des = entry.Text("des"),
            imgH = entry.Text("ad_h", ""),
            imgV = entry.Text("ad_v", ""),
        };
        game.setImg(entry.Text("icon"));
        return game;
    }

    internal JsonMap ToJson()
    {
        var entry = new JsonMap { ["name"] = name, ["pkg"] = pkg, ["appid"] = appid, ["icon"] = icons, ["link"] = link };
        if (imgH.Length >= ShortestPictureAddress)
        {
            entry["ad_h"] = imgH;
        }

        if (imgV.Length >= ShortestPictureAddress)
        {
            entry["ad_v"] = imgV;
        }

        entry["des"] = des;
        return entry;
    }
}
