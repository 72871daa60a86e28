/*
 * Checks how pausing treats a box that the player holds or is setting down, with mouse and touch.
 * Open starts the store in the chosen scheme and Fetch puts a box into the player's hands, both
 * from ShopFloorTest; ClickSettings then pauses through the button, while the last test uses
 * Escape.
 */
namespace Korvane.Store.Tests;

public sealed class PauseTests : ShopFloorTest
{
    private static bool IsSettingDown => Hub.BoxInteraction.m_PlacingMode;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSettingsButtonPausesWithABoxInHandAndTakesBackOneBeingSetDown(bool touch)
    {
        Open(touch);
        var box = Fetch(Cereal);

        // The second round relies on the first: the box must still be in hand after Continue, so
        // that it can be set down.
        foreach (var isBeingSetDown in (bool[])[false, true])
        {
            if (isBeingSetDown)
            {
                Player.Do(InputActionID.DROP);
                Assert.True(IsSettingDown);
            }

            ClickSettings();
            Assert.True(Hub.Pause && GameTime.Scale == 0 && OnScreen.Offers("Continue"));
            Assert.False(IsSettingDown);

            Player.Click("Continue");
            Game.Run(0.5f);
            Assert.Equal((box, false, 1f), (Player.HeldBox, Hub.Pause, GameTime.Scale));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSettingsPictureWhatTurnsTheViewInTheSchemeInUse(bool touch)
    {
        Open(touch);
        ClickSettings();
        var pictures = OnScreen.All<UiImage>().Select(image => image.Texture).ToHashSet();
        Assert.True(OnScreen.Shows("Look sensitivity"));
        // Exactly one of the two pictures may be on screen, the one for the scheme in use.
        Assert.Equal((!touch, touch), (pictures.Contains(Icons.Mouse), pictures.Contains(Icons.Swipe)));
    }

    [Fact]
    public void EscapeEndsASettingDownFirstAndThenPausesWithTheBoxInHand()
    {
        Open();
        var box = Fetch(Cereal);
        Player.Press(InputBindings.Of(InputActionID.DROP).Key);
        Assert.True(IsSettingDown);

        // This press only ends the setting down; the next one pauses.
        Player.Press(Key.Escape);
        Assert.False(IsSettingDown || Hub.Pause);

        Player.Press(Key.Escape);
        Assert.True(Hub.Pause && OnScreen.Offers("Quit"));
        // The first of these two presses closes the settings and the second resumes the game.
        Player.Press(Key.Escape);
        Player.Press(Key.Escape);
        Assert.Equal((box, false), (Player.HeldBox, Hub.Pause));
    }

    private void ClickSettings()
    {
        // With the mouse, the cursor has to be freed before it can reach a button. Touch needs no
        // such step.
        if (!Touches.AreInUse)
        {
            Player.Press(InputBindings.FreeCursor);
        }

        Player.Click("Settings");
        Game.Run(0.5f);
    }
}
