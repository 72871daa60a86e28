/*
 * Plays the whole first day in a real window on a virtual display, with PacedWindow turning the
 * scripted player's actions into key presses and pointer moves. It then checks the saved progress,
 * the host's errors and the pixels of the display.
 */
namespace Korvane.Desktop.Tests;

public sealed class FirstDayInWindowTests
{
    [DisplayFact]
    public void ANewcomerPlaysFromTheConsentFormToTheLastLessonWithARealKeyboardAndMouse()
    {
        using var display = new VirtualDisplay();
        using var host = new TestHost { ShowsConsentForm = true };
        using var window = new PacedWindow(host, display);
        host.Start();
        host.Player.Click(MutilLanguage.getStringWithKey("consent_agree"));

        host.Player.PlayFirstDay();
        host.Run(3);

        Assert.Equal(OnboardingManager.CompletedStep, OnboardingManager.Instance.Step);
        Assert.Equal("Corner Shop", InfoStore.SavedName);
        Assert.Empty(host.Errors);
        Assert.True(IsOnDisplay(display, MissionSystem.Instance.m_CheckoutObjectiveCounter), "The first objective is shown.");
    }

    /// <summary>Whether the display has the label's colour where the label is.</summary>
    private static bool IsOnDisplay(VirtualDisplay display, UiText label)
    {
        // The first six hex digits are red, green and blue; the alpha after them has no place in a
        // display's pixel.
        var color = Convert.ToUInt32(label.Color.ToHex()[..6], fromBase: 16);
        // Pixels run row by row from the top, while screen points count upwards from the bottom:
        // index Width + 5 becomes x 5, y Height - 1.
        return display.Pixels().Index().Any(pixel => pixel.Item == color && label.Rect.ContainsScreenPoint(
            new Vector2(pixel.Index % VirtualDisplay.Width, VirtualDisplay.Height - pixel.Index / VirtualDisplay.Width)));
    }
}
