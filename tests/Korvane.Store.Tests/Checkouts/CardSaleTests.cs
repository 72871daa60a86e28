/*
 * Checks card payment from the typed amount to the completed sale, on the HUD's terminal and on
 * the lane's own. TakePayment brings the sale to the point where an amount can be entered, and the
 * tests then type or click it and approve. The outcome is read from the takings, the number of
 * sales and whether the panel has closed. One test feeds the display single characters with no
 * sale at all.
 */
using static Korvane.Store.Tests.ShopFloor;

namespace Korvane.Store.Tests;

public sealed class CardSaleTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AWrongTotalWarnsAndTheRightOneCompletes(bool touch, bool byKeys)
    {
        using var host = Open(save => save.AddBuyer((Pasta, 3, 4.1f)), touch);
        var warnings = RecordWarnings();
        host.TakePayment(card: true);

        // Three at 4.1 make 12.3, so 12.31 is a cent too much. Removing its last character leaves
        // 12.3, which is approved.
        host.Player.ChargeCard(12.31f, byKeys);
        Assert.Equal([InteractionWarningType.INCORRECT_PAYMENT_AMOUNT_ON_POS_TERMINAL], warnings);
        if (byKeys)
        {
            host.Player.Press(Key.Backspace);
            host.Player.Press(Key.Enter);
        }
        else
        {
            host.Player.Click("Delete");
            host.Player.Click("Approve");
        }

        Assert.Equal(12.3f, Takings, 3);
        Assert.False(Hud.InPurchasing || Lane.m_PosTerminal.HasCard);
        Assert.DoesNotContain("checkout_failed_money", host.AnalyticsEvents);
    }

    [Fact]
    public void TheLanesOwnTerminalTakesClicksAndKeysAndTheFirstCancelOnlyLeavesIt()
    {
        using var host = Open(save => save.AddBuyer((Pasta, 3, 4)));
        host.TakePayment(card: true);
        host.Player.PressOn(Lane.m_PosTerminal);
        host.Player.Press(Key.Escape);
        // Escape gives up the terminal but keeps the player at the lane, so the terminal can be
        // used again.
        Assert.True(Lane.InInteraction && !Lane.PosInteraction);

        host.Player.PressOn(Lane.m_PosTerminal);
        host.Player.Click("Terminal key 1");
        host.Player.Type("2");
        // The two terminals keep separate displays, so input for the lane's must leave the HUD's
        // at 00.00.
        Assert.Equal(("12", "00.00"), (Lane.m_PosTerminal.m_InputText.Text, Hud.PosTerminal.m_InputText.Text));
        host.Player.Press(Key.Enter);

        Assert.Equal(12, Takings);
        Assert.False(Lane.PosInteraction || Hud.InPurchasing);
    }

    [Fact]
    public void TheDisplayTakesOnlyWhatCanBeAnAmount()
    {
        // A leading point gains a zero and a comma counts as a point. A third decimal, a second
        // point and an eighth digit are dropped while the characters around them stay.
        using var host = Open();
        (string Keys, string Shown)[] cases =
            [("7", "7"), (".5", "0.5"), ("1,5", "1.5"), ("12.345", "12.34"), ("1.2.3", "1.23"), ("123456789", "1234567")];

        foreach (var (keys, shown) in cases)
        {
            // The display is cleared first, or each case would add to the text of the one before.
            Lane.m_PosTerminal.RefreshTerminal();
            keys.ToList().ForEach(key => Lane.m_PosTerminal.AddChar($"{key}"));
            Assert.Equal(shown, Lane.m_PosTerminal.m_InputText.Text);
        }
    }

    /// <summary>
    /// Starting at step 15 or 16, and with one or four characters typed, the lessons must end at
    /// exactly 18.
    /// </summary>
    [Theory]
    [InlineData(15, "4")]
    [InlineData(16, "4")]
    [InlineData(16, "4.00")]
    public void AnApprovedCardEndsAllTheCardLessonsAndNoMore(int step, string typed)
    {
        using var host = Open(save => save.AddBuyer((Pasta, 1, 4)));
        host.TakePayment(card: true);
        OnboardingManager.Instance.Step = step;

        // All in one frame, as on a slow machine.
        InputHub.Current.Post(new InputEvent.TextTyped(typed));
        host.Player.Press(Key.Enter);
        host.Run(2);

        Assert.Equal((1, 18), (Sales, OnboardingManager.Instance.Step));
    }

    [Fact]
    public void ABlankDisplayDoesNotApproveTheSameTotalAgain()
    {
        using var host = Open(save =>
        {
            // Both buyers owe the same 4, so an amount remembered from the first sale would
            // wrongly match the second.
            save.AddBuyer((Pasta, 1, 4));
            save.AddBuyer((Pasta, 1, 4));
        });
        host.TakePayment(card: true);
        host.Player.SettlePayment();
        host.TakePayment(card: true);

        host.Player.Click("Approve");

        Assert.Equal(1, Sales);
    }
}
