/*
 * Checks the sales count and the time gate of AdsConfigManager, and the successive windows of
 * FpsCheckingManager, with no store running. SalesUntilAdvert finds the distance to the gate by
 * adding sales until it opens. It therefore changes the count, and each line of the first test
 * builds on the one before.
 */
namespace Korvane.Store.Tests;

public sealed class PacingTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly FpsCheckingManager monitor =
        Scene.Current.Add(new FpsCheckingManager { measureDuration = 2, checkInterval = 1 });
    private readonly AdsConfigManager pacing = Scene.Current.Add(new AdsConfigManager());

    public void Dispose() => host.Dispose();

    [Fact]
    public void ThePlayersAndTheCashiersSalesShareOneCount()
    {
        Assert.Equal(10, SalesUntilAdvert(byCashier: false));
        pacing.UpdateNumberDelayShowAds(isAutoCheckout: false);
        // The count stood at the player's limit of 10 and the extra sale did not raise it, so the
        // cashier's limit of 15 is 5 away.
        Assert.Equal(5, SalesUntilAdvert(byCashier: true));
        pacing.DelayNumberAds();
        // The delay sets the count back to 99 below zero, so reaching 15 takes 114 sales.
        Assert.Equal(114, SalesUntilAdvert(byCashier: true));
        pacing.ResetStateShowAds();
        Assert.Equal(15, SalesUntilAdvert(byCashier: true));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTimeGateOpensAfterThirtyRealSecondsIfPacingWasOnAtTheStart(bool isOn)
    {
        ABTestConfigure.CFAdsPacing = isOn;
        GameTime.Scale = 0;
        host.Run(29);
        Assert.False(pacing.CanShowAdsTimeDelay());

        // Switching pacing on this late must not open the gate in the false case, because the
        // value at the start decides.
        ABTestConfigure.CFAdsPacing = true;
        host.Run(2);

        Assert.Equal(isOn, pacing.CanShowAdsTimeDelay());
    }

    [Fact]
    public void EachMeasurementIsReportedAndOneWithAPauseInItIsNeverLow()
    {
        List<bool> reports = [];
        monitor.OnChangeState += reports.Add;
        host.FrameSeconds = 1 / 50f;

        host.Run(4);
        GameTime.Scale = 0;
        // One frozen frame is enough. It falls into the second window, which then reads as not low
        // although 50 frames a second is low in the first and third.
        host.Step();
        GameTime.Scale = 1;
        host.RunUntil(() => reports.Count == 3);
        host.FrameSeconds = 1 / 60f;
        host.RunUntil(() => reports.Count == 4);

        Assert.Equal([true, false, true, false], reports);
    }

    private int SalesUntilAdvert(bool byCashier)
    {
        int sales = 0;
        // The bound of 1000 ends the loop if the gate never opens, and the assertion then fails
        // with that number.
        for (; !pacing.CanShowAdsNumberDelay(byCashier) && sales < 1000; sales++)
        {
            pacing.UpdateNumberDelayShowAds(byCashier);
        }

        return sales;
    }
}
