/*
 * Detects a window or advert that wants a reply, which breaks off the chore in hand through
 * AfterFrame, and answers it from AttendToWhatIsNext before any further chore.
 */
namespace Korvane.Testing;

// Popups, notices and adverts.
public sealed partial class Shopkeeper
{
    private const int DaysBetweenAdvertisedCashiers = 4;
    private const float SecondsForPopupToOpen = 5;

    /// <summary>
    /// The first answer on offer wins, so on days 4, 8 and so on "Hire" beats the plain ones.
    /// </summary>
    private static IEnumerable<string> Answers =>
        Clock.CurrentDay % DaysBetweenAdvertisedCashiers == 0
            ? ["Hire", .. ScriptedPlayer.PlainAnswers]
            : ScriptedPlayer.PlainAnswers;

    private bool IsAskedSomething =>
        Player.SeesAdvert || Hands.Pause || (NeedsPointer.Blocker is { } window && !IsPlaceOfWork(window.Owner));

    private static bool IsPlaceOfWork(SceneObject window) =>
        window == ComputerScreen.Instance.root || window == SettingPriceCanvas.Instance.m_Menu;

    private void Answer()
    {
        string? Offered() => Answers.Concat(["Start next day", "Continue"]).FirstOrDefault(OnScreen.Offers);

        if (!host.TryRunUntil(() => !IsAskedSomething || Player.SeesAdvert || Offered() is not null, SecondsForPopupToOpen))
        {
            // Attempt isn't round this call, so the exception is no fumble and ends PlayDay.
            throw new InvalidOperationException($"A window offers no way on: {string.Join(" | ", OnScreen.Texts)}");
        }

        // The window may go during this pause, hence the second look; then nothing is clicked.
        host.Run(0.5f);
        if (Player.SeesAdvert)
        {
            Player.WatchAdvert();
        }
        else if (Offered() is { } answer)
        {
            Player.Click(answer);
        }
    }

    private void ClickOnHud(Component button)
    {
        if (Mouse.IsLocked)
        {
            Player.Press(Key.Tab);
        }

        Player.Click(button);
    }
}
