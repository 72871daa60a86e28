/*
 * Checks which presses on a board count as taps and how long a tap holds back app-open adverts.
 * StandBoardAhead puts a board in front of the camera and sets up clicks, the tests press at the
 * middle of the screen, where it stands, and WasTapped needs both the log entry and the analytics
 * event.
 */
namespace Korvane.Sdk.Tests;

public sealed class BoardTapTests : BoardTest
{
    private static Vector2 Middle => Screen.Size / 2;

    private bool WasTapped => Run.HasLogged("onInteractEvent") && Run.AnalyticsEvents.Contains("Gadsme_onclick");

    [Theory]
    [InlineData(true, 10, 1.9f, true)]
    [InlineData(true, 11, 0, false)]
    [InlineData(true, 0, 2.1f, false)]
    [InlineData(false, 0, 0, false)]
    public void ATapIsShortAndEndsNearItsStart(bool areClicksOn, float slide, float seconds, bool isTap)
    {
        // A slide of 10 over 1.9 seconds still passes; a slide of 11, or a hold of 2.1 seconds,
        // fails by itself.
        StandBoardAhead(areClicksOn);

        Run.Player.MoveMouseTo(Middle);
        InputHub.Current.Post(new InputEvent.MouseDown(MouseButton.Left));
        Run.Run(seconds + 0.01f);
        Run.Player.MoveMouseBy(new Vector2(slide, 0));
        InputHub.Current.Post(new InputEvent.MouseUp(MouseButton.Left));
        Run.Step(2);

        Assert.Equal(isTap, WasTapped);
    }

    [Theory]
    [InlineData("Look pad", true)]
    [InlineData("Button", false)]
    public void OnlyListedPiecesOfInterfaceLetATapThrough(string coveredBy, bool isTap)
    {
        StandBoardAhead();
        var canvas = Scene.Current.Add(new UiCanvas());
        canvas.Area(coveredBy).Fill().Backed(Color.White);
        // This listed piece covers the board in both cases, so the unlisted Button blocks the tap
        // even with a listed piece there too.
        canvas.Area("Joystick").Fill().Backed(Color.White);

        Run.Player.PressAt(Middle);
        Run.Step(2);

        Assert.Equal(isTap, WasTapped);
    }

    [Theory]
    [InlineData(255, false, 3.5f)]
    [InlineData(255, true, 0.35f)]
    [InlineData(16, false, 0)]
    public void ATapHoldsAppOpenAdvertsBackUntilThePlayerHasReturned(int flags, bool opensLink, float secondsHeld)
    {
        Preferences.SetInt("cf_adcanvas_click", flags);
        StandBoardAhead();
        Run.Player.PressAt(Middle);
        if (opensLink)
        {
            Host.Current.Suspend();
            Run.Run(10);
            Host.Current.Resume();
        }

        // Timed from after the return to the game: about 0.35 seconds remain then, against 3.5
        // when no link was opened. Flags of 16 hold nothing back, yet the tap still counts.
        var start = GameTime.Now;
        Run.RunUntil(() => GameHelper.Instance.isAlowShowOpen);

        Assert.Equal(secondsHeld, GameTime.Now - start, 0.1f);
        Assert.True(WasTapped);
    }

    private void StandBoardAhead(bool areClicksOn = true)
    {
        StartWith(Gadsme);
        AddCamera();
        Ask(new Vector3(0, 0, 3));
        AdCanvasHelper.InitClick(areClicksOn, 10, "Joystick,Look pad");
        Run.Run(1);
    }
}
