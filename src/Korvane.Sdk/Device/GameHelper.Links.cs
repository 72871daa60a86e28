namespace Korvane.Sdk;

public sealed partial class GameHelper
{
    /// <summary>Opens the store's in-app review; false when that failed.</summary>
    public bool rate() => appReview();

    public bool appReview() => TryPlugin(GameHelperAndroid.appReview);

    public void gotoLink(string url) => WebLink.Open(url);

    /// <summary>Opens a package's page in the store's web site, since a desktop has no store app.</summary>
    public void gotoStore(string idapp)
    {
        if (StorePage(idapp) is { Length: > 0 } page)
        {
            WebLink.Open(page);
        }
        else
        {
            SdkUtil.logd("gotoStore has no store address for " + idapp);
        }
    }

    public string getlinkStore() => string.Format(AppConfig.urlstore, AppConfig.appid);

    public string getlinkHttpStore() => StorePage(AppConfig.appid);

    public void openFanpage(string pageid) =>
        WebLink.Open(WebLink.Join(OutsideServices.Current.Settings.SocialHost, "/" + Uri.EscapeDataString(pageid)));

    public bool checkPackageAppIsPresent(string package) => GameHelperAndroid.checkPackageAppIsPresent(package);

    private static string StorePage(string package) => AppConfig.urlstorehttp.Replace("{0}", Uri.EscapeDataString(package));
}
