/*
 * Checks that a failing load leaves certain phrases in the log, which differ by network and
 * format. The log is cleared after the start, so that just the lines of the loads under test can
 * satisfy the search.
 */
namespace Korvane.Sdk.Tests;

/// <summary>The adapters share their logic, but each keeps the wording that people search its logs for.</summary>
public sealed class AdapterLogTests : AdvertTest
{
    [Theory]
    [InlineData(NetworkId.Admob, AdFormat.Interstitial,
        "ads full full_test-full_default admobmy tryLoadFull over try", "ads full full_test admobmy getFullLoaded=0")]
    [InlineData(NetworkId.AdmobLow, AdFormat.Interstitial,
        "full_test-full_default admobmyLow tryLoadFull id=ca-app-pub", " idxCurrEcpmFull=0 isFullHigh=False",
        " admobmyLow HandleInterstitialFailedToLoad=", " admobmyLow tryLoadFull over try")]
    [InlineData(NetworkId.LevelPlay, AdFormat.Interstitial, "ads full full_default iron tryLoadFull over try")]
    [InlineData(NetworkId.MyTarget, AdFormat.Interstitial,
        "ads full full_default mytarget loadFull isloading=True or isloaded=False", "ads full mytarget tryLoadFull over try")]
    [InlineData(NetworkId.MyTarget, AdFormat.Rewarded,
        "ads gift mytarget loadGift isloading=True or isloaded=False", "ads gift mytarget tryloadGift over try")]
    public void AFailingLoadIsLoggedInItsNetworksOwnWords(int id, AdFormat format, params string[] expected)
    {
        StartIdle();
        NetworkOf(id).OnLoad = _ => LoadOutcome.Fail;
        host.Log.Clear();

        Adapter(id).Load(format);
        // The repeat comes while the first load is still under way, which is the state that
        // MyTarget's "isloading=True" phrases describe.
        Adapter(id).Load(format);
        host.Run(2);

        // For an interstitial this calls getFullLoaded, which Admob's second phrase names, so it
        // stays ahead of the search.
        Assert.False(Adapter(id).Has(format));
        Assert.All(expected, text => Assert.True(host.HasLogged(text), text));
    }
}
