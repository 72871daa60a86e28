/*
 * Checks where the tutorial's hand stands on the screen against what it points at. Three tests
 * drive a scripted player to a lesson step, wait until something is marked, place and turn the
 * player, then compare the mark's rectangles with world points projected by the camera. The last
 * test takes another hand, the tutorial layer's own, and follows it over a button for several
 * moments. Screen Y grows upward here, so a rectangle's Max.Y is its top.
 */
namespace Korvane.Store.Tests;

public sealed class PointingHandTests
{
    /// <summary>In pixels; the hand taps, so its picture grows a little now and then.</summary>
    private const float Slack = 2;

    private static UIMarkViewBase Hand => UIGameMark.Instance.m_LootBoxMark.mark;

    /// <summary>
    /// The middle of the mark's own rectangle is the tip; the picture is measured apart from it,
    /// through m_Image.
    /// </summary>
    private static Vector2 Fingertip => Hand.Rect.ScreenCenter;

    private static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreenPoint(point).AsVector2();

    [Theory]
    [InlineData(0)]
    [InlineData(3.5f)]
    [InlineData(-3.5f)]
    public void TheHandPointsAtTheComputerWhereverItIsInView(float aside)
    {
        using var host = new TestHost().WithoutAdverts().Start();
        host.Player.PlayFirstDay(untilStep: OnboardingManager.GoToComputer);
        host.Player.LeaveCheckout();
        host.RunUntil(() => UIGameMark.Instance.TargetLootBoxMark is not null, 20);
        var target = UIGameMark.Instance.TargetLootBoxMark!;

        // Turning aside moves the target off the middle of the view, so a hand that merely stays
        // in the centre fails.
        host.Player.LookAt(target.Position + Camera.Main!.Transform.Right * aside);
        host.Run(1);

        Assert.True(Hand.IsEnable);
        Assert.InRange(Vector2.Distance(Fingertip, OnScreen(target.Position)), 0, Slack);
    }

    [Theory]
    [InlineData(1.5f, 0)]
    [InlineData(4, 0)]
    [InlineData(4, 1.5f)]
    public void TheHandTouchesTheComputerFromBelowItsScreenAndHidesNoneOfTheApps(float away, float aside)
    {
        // The monitor's glass is 36 cm tall.
        const float HalfGlass = 0.18f;
        using var host = new TestHost().WithoutAdverts().Start();
        host.Player.PlayFirstDay(untilStep: OnboardingManager.GoToComputer);
        host.Player.LeaveCheckout();
        host.RunUntil(() => UIGameMark.Instance.TargetLootBoxMark is not null, 20);
        var glass = Computer.Instance.Owner.Find("Screen")!.Transform;

        // The glass faces the player across the desk, and the apps' names stand under their icons, low on it.
        host.Player.WalkTo(glass.Position.WithY(0) - glass.Forward * away + glass.Right * aside);
        host.Player.LookAt(glass.Position);
        host.Run(1);

        var glassBottom = OnScreen(glass.Position + Vector3.Down * HalfGlass);
        // A hidden hand could also lie below the line, so it has to be shown before its place
        // counts.
        Assert.True(Hand.IsEnable);
        // Only the top edge is held: if the glass ends at 300, the picture may reach 302.
        Assert.InRange(Hand.m_Image.Rect.ScreenRect.Max.Y, float.MinValue, glassBottom.Y + Slack);
    }

    [Theory]
    [InlineData(1.2f, 0)]
    [InlineData(6, 0)]
    [InlineData(6, 3)]
    public void TheHandTouchesTheSignFromBelowAndHidesNoneOfItsText(float away, float aside)
    {
        using var host = new TestHost().WithoutAdverts().Start();
        host.Player.PlayFirstDay(untilStep: OnboardingManager.OpenStore);
        host.RunUntil(() => UIGameMark.Instance.TargetLootBoxMark is not null, 20);
        var sign = Scene.Current.Find<StoreStatusSign>()!.Transform;
        var face = sign.Owner.Get<Collider>()!.Bounds;

        host.Player.WalkTo(sign.Position + sign.Forward * away);
        host.Player.LookAt(sign.Position + Camera.Main!.Transform.Right * aside);
        host.Run(1);

        // The lower line of text sits in the sign's lower half; the hand must stay below all of it.
        var lowestText = OnScreen(face.Center + Vector3.Down * face.Extents.Y / 2);
        // The player faces the sign, so the sign's right is on the player's left; Min and Max
        // below put the two ends in order.
        var (left, right) = (OnScreen(face.Center - sign.Right * face.Extents.X), OnScreen(face.Center + sign.Right * face.Extents.X));
        Assert.True(Hand.IsEnable);
        Assert.InRange(Fingertip.X, Math.Min(left.X, right.X), Math.Max(left.X, right.X));
        // Slack is taken off here, not added: with the text's line at 300, the hand must end by
        // 298.
        Assert.InRange(Hand.m_Image.Rect.ScreenRect.Max.Y, float.MinValue, lowestText.Y - Slack);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AtTheEndOfTheFirstDayTheHandTouchesTheFinishButtonAndHidesNoneOfItsWords(bool touch)
    {
        using var host = new TestHost(touch).WithoutAdverts().Start();
        host.Player.PassTheWelcome();
        Scene.Current.Find<NextDayInteraction>()!.Enabled = true;
        host.Run(1);
        // The full name is needed because this class has a method called OnScreen, which hides the
        // type.
        var button = Korvane.Testing.OnScreen.Control<UiButton>("Finish the day");
        var hand = TutorialManager.Instance.tutorial.handImg.handImg.Rect;
        var words = button.Owner.GetAllBelow<UiText>().Select(label => label.Rect.ScreenRect).ToList();

        // Through a whole tap, there and back.
        for (var moment = 0; moment < 8; moment++)
        {
            host.Run(0.05f);
            Assert.True(hand.Owner.IsActive);
            Assert.DoesNotContain(words, hand.ScreenRect.Overlaps);
            Assert.InRange(Gap(hand.ScreenRect, button.Rect.ScreenRect), 0, HandNearButton);
        }
    }

    /// <summary>In pixels: how far the hand's picture may stay from the button that it taps.</summary>
    private const float HandNearButton = 24;

    /// <summary>
    /// Per axis, the distance between the facing edges, or zero where the spans overlap. Spans of 0
    /// to 10 and 14 to 20 give 4; gaps of 3 across and 4 up give a length of 5.
    /// </summary>
    private static float Gap(Rect a, Rect b) => Vector2.Max(Vector2.Zero, Vector2.Max(a.Min - b.Max, b.Min - a.Max)).Length();
}
