/*
 * Checks which addresses GameHelper opens and which device facts it keeps between runs. Opened
 * pages are collected in host.OpenedPages instead of a browser, so each link test makes one call
 * and looks at that list.
 */
namespace Korvane.Sdk.Tests;

public sealed class GameHelperTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("https://a.example/page", true)]
    [InlineData("HTTP://a.example/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("market://details?id=x", false)]
    [InlineData("--help", false)]
    public void OnlyWebPagesAreOpened(string link, bool opens)
    {
        host.LaunchSdk();

        GameHelper.Instance.gotoLink(link);

        // One link is followed, so false stands for a list left empty.
        Assert.Equal(opens, host.OpenedPages.Count == 1);
    }

    [Theory]
    [InlineData("https://shop.example", "https://shop.example/store/apps/details?id=a%26b%3Dc")]
    [InlineData("", null)]
    public void AStorePageNeedsTheStoresAddressAndEscapesTheId(string storeHost, string? page)
    {
        host.ServiceSettings = new ServiceSettings { StoreHost = storeHost };
        host.LaunchSdk();

        GameHelper.Instance.gotoStore("a&b=c");

        // The id "a&b=c" arrives as a%26b%3Dc and so stays one query value. With no store host
        // nothing is opened and the page is null.
        Assert.Equal(page, host.OpenedPages.SingleOrDefault()?.AbsoluteUri);
    }

    [Fact]
    public void AKnownCountryIsKeptAndAZeroedAdvertisingIdIsAskedForAgain()
    {
        host.StartSdk();
        // Takes effect at the restart. The country known from the first run stays "us" although
        // the plugin now says "FR", while the advertising id is replaced.
        host.PrepareServices = services => (services.Plugin.Country, services.Plugin.AdvertisingId) = ("FR", "abc-123");

        host.RestartSdk();

        Assert.Equal(("us", "abc-123"), (GameHelper.Instance.countryCode, GameHelper.Instance.AdsIdentify));
    }
}
