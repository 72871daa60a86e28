/*
 * Loads the placeholder advert template and drives it through the test host. One test opens its
 * full-screen and gift panels in turn and reads which text is on screen. The other times the
 * loading overlay that waits for an interstitial.
 */
namespace Korvane.Sdk.Tests;

public sealed class PlaceholderAdvertTests : AdvertTest
{
    private static AdsEditorCtr Placeholders() =>
        Resources.Load<Template>(PlaceholderAdverts.ResourcePath)!.Instantiate().Require<AdsEditorCtr>();

    [Fact]
    public void EachPanelShowsAloneAndCanBeClosed()
    {
        StartIdle();
        var editor = Placeholders();

        editor.showFullEditor();
        Assert.Equal((true, false), PanelsShown());
        editor.showGiftEditor();
        Assert.Equal((false, true), PanelsShown());
        host.Player.Click("Close");
        Assert.Equal((false, false), PanelsShown());

        (bool, bool) PanelsShown()
        {
            host.Run(0.5f);
            return (OnScreen.Shows(editor.fullEditor.txt.Text), OnScreen.Shows(editor.giftEditor.txt.Text));
        }
    }

    [Theory]
    [InlineData(1, 1, 1.5f)]
    [InlineData(10, 0, 3.5f)]
    public void TheOverlayWaitsThreeSecondsForAnInterstitialAndAnswersOnce(float loadSeconds, int answer, float goneBy)
    {
        StartIdle();
        List<int> answers = [];
        var overlay = Placeholders().loadingAdsCtr;
        // With a load of 1 second the overlay is up at 0.5, gone by 1.5 and answers 1. With 10
        // seconds it is still up at 2.5, gone by 3.5 and answers 0.
        Networks.LevelPlay.Latency = () => loadSeconds;
        Adapter(NetworkId.LevelPlay).Load(AdFormat.Interstitial);

        overlay.showPgr("test", answers.Add);
        host.Run(goneBy - 1);
        Assert.True(overlay.Owner.IsActive);
        host.Run(1);
        Assert.False(overlay.Owner.IsActive);
        // Runs past the end of the slow load, so a second answer arriving late would be caught.
        host.Run(10);

        Assert.Equal([answer], answers);
    }
}
