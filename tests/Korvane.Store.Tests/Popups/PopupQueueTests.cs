/*
 * Checks that popup requests are answered one at a time, in the order they were made, and that
 * each answer reaches the callbacks of its own request. Ask queues a request whose callbacks write
 * the caller's name and "yes" or "no" into a shared list. The tests then answer by button or key
 * and compare the list.
 */
namespace Korvane.Store.Tests;

public sealed class PopupQueueTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so this starts empty.
    /// </summary>
    private readonly List<string> answers = [];

    private static PopupManager Queue => QuestionYesNoManager.Instance;

    [Fact]
    public void RepeatedRequestsWaitTheirTurnEachWithItsOwnCallbacks()
    {
        using var host = TestHost.InStore();
        Ask(PopupType.ShowRateQuestion, "first");
        Ask(PopupType.ShowRateQuestion, "second");
        Ask(PopupType.OpenStoreQuestion, "third");
        Ask(PopupType.ShowRateQuestion, "fourth");
        host.Step();

        // One caption for each request in turn. "Later" is the no of the second, which shares its
        // popup with the first and the fourth.
        foreach (var caption in new[] { "Rate", "Later", "Open", "Rate" })
        {
            Assert.Single(Queue.Popups, popup => popup.m_Root!.IsActive);
            host.Player.Click(caption);
        }

        Assert.Equal(["first yes", "second no", "third yes", "fourth yes"], answers);
        Assert.DoesNotContain(Queue.Popups, popup => popup.m_Root!.IsActive);
    }

    [Fact]
    public void APopupWaitsUnseenBehindANotice()
    {
        using var host = TestHost.InStore();
        Ask(PopupType.OpenStoreQuestion, "morning");
        OnboardingManager.Instance.m_ExpensesScreen.Show = true;
        host.Run(1);
        Assert.False(OnScreen.Shows("Good morning!"));

        host.Player.Click("Got it");
        host.Player.Click("Open");

        Assert.Equal(["morning yes"], answers);
    }

    [Fact]
    public void TheQueueMovesOnPastAnUnknownTypeACloseWithoutAnswerAndARequestFromAnAnswer()
    {
        using var host = TestHost.InStore();
        Ask((PopupType)55, "unknown");
        Ask(PopupType.EnergyQuestion, "closed");
        Queue.ShowPopup(PopupType.CashierFreeConfirm, () => Ask(PopupType.OpenStoreQuestion, "follow-up"));

        // Closes without an answer, so "closed" never gets into the list. Enter then accepts the
        // cashier popup, whose callback asks the follow-up, and Escape declines that.
        Queue.GetPopup<QuestionEnergy>()!.ClosePopup();
        host.Player.Press(Key.Enter);
        host.Player.Press(Key.Escape);

        Assert.Equal(["follow-up no"], answers);
        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void EveryTypeHasExactlyOnePopup()
    {
        using var host = TestHost.InStore();

        // Both sides are in order, so a missing type and a doubled one each fail.
        Assert.Equal(Enum.GetValues<PopupType>(), Queue.Popups.Select(popup => popup.popupType).Order());
    }

    private void Ask(PopupType type, string caller) =>
        Queue.ShowPopup(type, onYesCallback: () => answers.Add($"{caller} yes"), onNoCallback: () => answers.Add($"{caller} no"));
}
