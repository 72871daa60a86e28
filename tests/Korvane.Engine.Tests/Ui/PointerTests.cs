/*
 * Feeds mouse, touch, wheel and key events through the fixture's frames and checks who receives
 * them: a button, a list, a joystick or the game behind the interface. The constructor sets up one
 * button at (100, 100), 100 by 50, with Escape as its shortcut, and the tests add what covers,
 * masks or competes with it. Clicks add up in one shared counter, so each expected number includes
 * the clicks made earlier in the same test. The pointer also stays where the last frame left it.
 */
using static Korvane.Engine.InputEvent;

namespace Korvane.Engine.Tests;

public sealed class PointerTests : UiFixture
{
    private readonly UiButton button;
    private int clicks;

    public PointerTests()
    {
        button = Solid(Box(Canvas, 100, 100, 100, 50), new UiButton { Shortcut = Key.Escape });
        button.Clicked += () => clicks++;
    }

    [Fact]
    public void AClickMustBeginAndEndOnTheButtonAndTheInterfaceKeepsThePressUntilItsRelease()
    {
        ClickAt(150, 120);
        Assert.Equal(1, clicks);

        // The press falls on the button, where the click before left the pointer. The interface
        // holds the mouse through the frame of the release and lets go one frame later, so the
        // game doesn't take that release for its own.
        Frame(Down, To(600, 400));
        Assert.True(UiSystem.Current.HasMouse);
        Frame(Up);
        Assert.True(UiSystem.Current.HasMouse);
        Frame();
        Assert.False(UiSystem.Current.HasMouse);

        // The pointer is still at (600, 400), so this press begins off the button and only its
        // release is on it.
        Frame(Down, To(150, 120), Up);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData("locked cursor")]
    [InlineData("not interactable")]
    [InlineData("locked group")]
    [InlineData("faded out")]
    [InlineData("masked")]
    [InlineData("higher canvas")]
    [InlineData("overlay")]
    public void AButtonIsNotClickedWhen(string obstacle)
    {
        // The masked case leaves only x 100 to 120 of the button visible, and the click goes to
        // its centre at 150. The overlay has the lower sort order and still covers the button, so
        // its space outranks the order.
        Action hinder = obstacle switch
        {
            "locked cursor" => () => Mouse.IsLocked = true,
            "not interactable" => () => button.Interactable = false,
            "locked group" => () => Canvas.Owner.Add(new UiGroup { Interactable = false }),
            "faded out" => () => Canvas.Owner.Add(new UiGroup { Alpha = 0 }),
            "masked" => () => Box(Canvas, 0, 0, 120, 120).Owner.Add(new UiMask()).Owner.AddChild(button.Owner),
            "higher canvas" => () => Scene.Current.Add(new UiCanvas { SortOrder = 1 }).Owner.Add(new UiImage()),
            _ => () => Scene.Current.Add(new UiCanvas { SortOrder = -1, Space = CanvasSpace.Overlay }).Owner.Add(new UiImage()),
        };
        hinder();

        ClickAt(button.Rect.ScreenCenter.X, button.Rect.ScreenCenter.Y);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void ADarkLayerLetsThePointerThroughItsHoleOnly()
    {
        // Adding 100 tells the two buttons apart: a total of 1 means the click on this one was
        // stopped and the one through the hole arrived.
        Solid(Box(Canvas, 300, 100, 100, 50), new UiButton()).Clicked += () => clicks += 100;
        Scene.Current.Add(new UiCanvas { SortOrder = 1 }).Owner.Add(new UiHoleMask { Target = button.Rect });

        ClickAt(350, 120);
        ClickAt(150, 120);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AShortcutIsHiddenFromTheGameUnlessItsButtonIsCovered()
    {
        Frame(new InputEvent.KeyDown(Key.Escape));
        Assert.Equal((1, false), (clicks, Keyboard.WasPressed(Key.Escape)));

        // The key is still held from the frame before. Its repeat must neither click again nor
        // reach the game.
        Frame(new InputEvent.KeyDown(Key.Escape, IsRepeat: true), new InputEvent.KeyUp(Key.Escape));
        Assert.Equal((1, false), (clicks, Keyboard.WasPressed(Key.Escape)));

        Box(Canvas, 0, 0, 300, 300).Owner.Add(new UiImage());
        Press(Key.Escape);
        Assert.Equal((1, true), (clicks, Keyboard.WasPressed(Key.Escape)));
    }

    [Fact]
    public void AListTakesOverADragThatBeganOnItsButtonAndStaysWithinItsEnds()
    {
        var view = Box(Canvas, 400, 100, 200, 200);
        var content = Box(view, 0, 0, 200, 500);
        // Hangs the content from the view's top left corner. It is 500 high in a view of 200, so
        // the offset can run from 0 to 300.
        content.AnchorMin = content.AnchorMax = content.Pivot = Vector2.UnitY;
        Solid(content, new UiButton()).Clicked += () => clicks++;
        var list = view.Owner.Add(new UiScrollView { Content = content });

        // A move of 2 and 3 pixels is still a click and scrolls nothing; the drag of 100 below
        // scrolls by 100 and takes the click from the button.
        Frame(To(500, 150), Down, To(502, 153), Up);
        Assert.Equal((1, 0), (clicks, list.Offset));

        Frame(To(500, 150), Down, To(500, 250));
        Assert.Equal(100, list.Offset);
        Frame(Up);
        Assert.Equal(1, clicks);

        Frame(new WheelTurned(-50));
        Assert.Equal(300, list.Offset);
        content.SizeDelta = new Vector2(200, 250);
        Game.Step();
        // The content is now 250 high, so the offset of 300 is pulled back to the new end, 250 -
        // 200.
        Assert.Equal(50, list.Offset);
    }

    [Fact]
    public void OneFingerSteersTheJoystickWhileAnotherOnTheLookPadStaysTheWorlds()
    {
        Scene.Current.Add(new UiCanvas { SortOrder = -1 }).Owner.Add(new UiImage { SharesPointerWithWorld = true });
        var area = Box(Canvas, 300, 0, 300, 300);
        var ring = Item(area, 100, 100);
        var stick = Solid(area, new UiJoystick { Base = ring, Knob = Item(ring) });

        Frame(new TouchDown(1, new(350, 50)), new TouchDown(2, new(900, 400)), new TouchMoved(1, new(350, 75)));
        // The direction is measured from where the finger landed, in halves of the ring's width:
        // 25 up out of 50 gives 0.5. The later move of 650 to the right is cut to length 1.
        Assert.Equal(new Vector2(0, 0.5f), stick.Direction);

        Frame(new TouchUp(2, new(900, 400)), new TouchMoved(1, new(1000, 50)));
        Assert.Equal(Vector2.UnitX, stick.Direction);

        Frame(new TouchUp(1, new(1000, 50)));
        Assert.Equal((Vector2.Zero, new Vector2(450, 150)), (stick.Direction, ring.ScreenCenter));

        // The image on the lower canvas lies under the pointer, but it shares the pointer with the
        // world, so the interface doesn't claim the mouse.
        Frame(To(900, 400), Down);
        Assert.False(UiSystem.Current.HasMouse);
    }

    [Fact]
    public void ACanvasInTheWorldIsClickedThroughTheCameraFromItsFrontOnly()
    {
        Scene.Current.Add(new Camera());
        var monitor = Scene.Current.Add(new UiCanvas { Space = CanvasSpace.World, TakesPointer = true });
        monitor.Rect.SizeDelta = new Vector2(400, 300);
        monitor.Owner.At(new Vector3(0.2f, 0, 1), new Vector3(0, 20, 0)).Transform.LocalScale = new Vector3(0.002f);
        var key = Solid(Box(monitor, 340, 240, 30, 30), new UiButton());
        key.Clicked += () => clicks++;

        ClickAt(key.Rect.ScreenCenter.X, key.Rect.ScreenCenter.Y);
        Assert.Equal(1, clicks);

        // Half a turn from the 20 degrees before, so the camera sees the back. The key's screen
        // centre is read again because the turn moved it.
        monitor.Transform.LocalEulerAngles = new Vector3(0, 200, 0);
        ClickAt(key.Rect.ScreenCenter.X, key.Rect.ScreenCenter.Y);
        Assert.Equal(1, clicks);
    }
}
