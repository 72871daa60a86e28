/*
 * Posts raw input events to the hub and checks the state that keyboard, mouse and touches show
 * once the host has stepped, since events posted between two steps belong to one frame.
 */
namespace Korvane.Engine.Tests;

public sealed class InputHubTests
{
    [Fact]
    public void APressAndReleaseInsideOneFrameIsSeenOnce()
    {
        using var host = new HeadlessHost();
        InputHub.Current.Post(new InputEvent.KeyDown(Key.G));
        InputHub.Current.Post(new InputEvent.KeyUp(Key.G));

        host.Step();
        // The key is already up again, yet the press must be reported for this one frame.
        Assert.Equal((true, false), (Keyboard.WasPressed(Key.G), Keyboard.IsDown(Key.G)));

        host.Step();
        Assert.False(Keyboard.WasPressed(Key.G));
    }

    [Fact]
    public void UnderTouchControlsTheMouseIsOneFingerAndNoButton()
    {
        using var host = new HeadlessHost(settings => settings with { TouchControls = true });
        InputHub.Current.Post(new InputEvent.MouseMoved(new Vector2(10, 20), Vector2.Zero));
        InputHub.Current.Post(new InputEvent.MouseDown(MouseButton.Left));
        InputHub.Current.Post(new InputEvent.MouseMoved(new Vector2(15, 20), new Vector2(5, 0)));
        host.Step();

        // The events merge into one touch with the last position and the sum of the movements, (0,
        // 0) + (5, 0).
        Assert.Equal(
            new Touch(InputHub.MouseFinger, new(15, 20), new(5, 0), Began: true, Ended: false), Assert.Single(Touches.All));
        Assert.False(Mouse.WasPressed(MouseButton.Left));
    }
}
