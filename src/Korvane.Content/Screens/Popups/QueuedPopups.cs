/*
 * Builds one canvas with nine popups and the QuestionYesNoManager that holds them. Each builder
 * makes a window, fills its body and puts a component on the canvas's shared object, with its
 * popupType and the window's root. Questions get a refusing and a consenting button, mostly
 * through Answers, which lead to the popup's No and Yes; confirmations get a single button through
 * Confirmed, which leads to Confirm. UpgradePopup and RenamePopup hand their buttons to their
 * components instead.
 */
namespace Korvane.Content;

/// <summary>The popup queue with one popup of every type.</summary>
internal static class QueuedPopups
{
    public static QuestionYesNoManager Build()
    {
        var canvas = Ui.Screen("Popups", CanvasOrder.Popups);
        // The group sits on the canvas's own object, above the windows, so it covers all the
        // popups together and not one of them.
        canvas.Owner.Add(new GivesWayToNotices { Canvas = canvas, Group = canvas.Owner.Add(new UiGroup()) });
        // The builders run while the list is being made, so its order is also the order in which
        // the windows are added to the canvas, and all of them exist before the manager is added.
        return canvas.Owner.Add(new QuestionYesNoManager
        {
            Popups =
            [
                UpgradePopup.Build(canvas), Energy(canvas), OpenStore(canvas), Cashier(canvas), RenamePopup.Build(canvas),
                Rate(canvas), FirstDayBonus(canvas), FreeCashier(canvas), SalesBonus(canvas),
            ],
        });
    }

    private static QuestionEnergy Energy(UiCanvas canvas)
    {
        var window = canvas.Popup("Not enough energy", Icons.Bolt);
        window.Body.Prize(Pictures.Energy);
        window.Body.Paragraph("Watch a short advert to get <b>12 energy</b>?").Centered();
        // Made before the buttons, because their handlers are bound to this object's methods.
        var popup = canvas.Owner.Add(new QuestionEnergy { popupType = PopupType.EnergyQuestion, m_Root = window.Root });
        // The consent has no key here, so it takes a click, while Escape refuses.
        Answers(window, popup, "No thanks").Button("Watch", ButtonStyle.Reward, Icons.Video).Flex().OnClick(popup.Yes);
        return popup;
    }

    private static QuestionOpenStore OpenStore(UiCanvas canvas)
    {
        var window = canvas.Popup("Good morning!", Icons.Sun);
        window.Body.Emblem(Icons.Store, Palette.Teal, 96);
        window.Body.Paragraph("Open the store and let the customers in?").Centered();
        var popup = canvas.Owner.Add(new QuestionOpenStore { popupType = PopupType.OpenStoreQuestion, m_Root = window.Root });
        Answers(window, popup, "Not yet").Button("Open").Flex().OnClick(popup.Yes).OnKey(Key.Enter);
        return popup;
    }

    private static QuestionCashier Cashier(UiCanvas canvas)
    {
        var window = canvas.Popup("Cashier", Icons.Till);
        window.Body.Prize(StaffIcons.Cashiers[0]);
        // One window serves two cases. The hiring text and its button start visible, the
        // dismissing text and its button start hidden, and each pair has to be switched together.
        var hire = window.Body.Paragraph("Watch a short advert, and a cashier runs the checkout for you today.").Centered();
        var fire = window.Body.Paragraph("Send the cashier away from the checkout?").Centered().Hidden();
        var answers = window.Body.Row();
        // Answers can't be used here: it needs the finished popup, but this popup takes its
        // consent buttons when it is created. So the refusal is made first, to stand first in the
        // row, and its click is attached further down.
        var no = answers.Button("No thanks", ButtonStyle.Neutral).Flex().OnKey(Key.Escape);
        var popup = canvas.Owner.Add(new QuestionCashier
        {
            popupType = PopupType.CashierQuestion,
            m_Root = window.Root,
            contentHire = hire.Owner,
            contentFire = fire.Owner,
            yesWatchAdsBtn = answers.Button("Hire", ButtonStyle.Reward, Icons.Video).Flex(),
            yesBtn = answers.Button("Send away", ButtonStyle.Danger).Flex().Hidden(),
        });
        no.Clicked += popup.No;
        // Both consents call the same Yes, which isn't told which button was clicked, so the popup
        // has to know by itself whether it is hiring or dismissing.
        popup.yesBtn.Clicked += popup.Yes;
        popup.yesWatchAdsBtn.Clicked += popup.Yes;
        return popup;
    }

    private static QuestionShowRate Rate(UiCanvas canvas)
    {
        const int Stars = 5;
        var window = canvas.Popup("Enjoying Korvane?", Icons.Smile);
        var stars = window.Body.Row(6, new Insets(0, 8), Alignment.Center);
        // The stars are plain pictures without click handlers; only the buttons below answer.
        for (var i = 0; i < Stars; i++)
        {
            stars.Picture(Pictures.Star, 52);
        }

        window.Body.Paragraph("A rating takes a moment and helps us a lot.").Centered();
        var popup = canvas.Owner.Add(new QuestionShowRate { popupType = PopupType.ShowRateQuestion, m_Root = window.Root });
        Answers(window, popup, "Later").Button("Rate").Flex().OnClick(popup.Yes);
        return popup;
    }

    private static ConfirmBonusTopUser FirstDayBonus(UiCanvas canvas)
    {
        var (window, amount) = Gift(canvas, "A great first day!", "Here is a little something to grow your store.");
        // Not added to the canvas here, unlike the questions, because Confirmed does that.
        var popup = new ConfirmBonusTopUser
        {
            popupType = PopupType.BonusTopUserConfirm,
            m_Root = window.Root,
            amountBonus = amount,
        };
        return Confirmed(canvas, window, popup, "Collect");
    }

    private static ConfirmBonusCompleteCheckout SalesBonus(UiCanvas canvas)
    {
        var (window, amount) = Gift(canvas, "Checkout bonus", "Your cashier has been busy. This one is for you.");
        return Confirmed(canvas, window, caption: "Collect", popup: new ConfirmBonusCompleteCheckout
        {
            popupType = PopupType.BonusCompleteCheckoutConfirm,
            m_Root = window.Root,
            amountBonus = amount,
        });
    }

    private static ConfirmCashierFree FreeCashier(UiCanvas canvas)
    {
        var window = canvas.Popup("A helping hand", Icons.Gift, color: Palette.Orange);
        window.Body.Prize(StaffIcons.Cashiers[0]);
        window.Body.Paragraph("A cashier works for you today, <b>free of charge</b>. You look after the shelves!").Centered();
        var popup = new ConfirmCashierFree { popupType = PopupType.CashierFreeConfirm, m_Root = window.Root };
        return Confirmed(canvas, window, popup, "Great!");
    }

    /// <summary>
    /// Shared by the two bonus popups. The amount starts empty and is returned beside the window,
    /// so that the caller can hand it to its popup as amountBonus.
    /// </summary>
    private static (Popup Window, UiText Amount) Gift(UiCanvas canvas, string title, string message)
    {
        var window = canvas.Popup(title, Icons.Gift, color: Palette.Orange);
        window.Body.Prize(Pictures.Cash);
        var amount = window.Body.Label("", Typo.Display, Palette.Green).Centered();
        window.Body.Paragraph(message).Centered();
        return (window, amount);
    }

    /// <summary>A row with the refusal in it, for the caller to add the consent.</summary>
    private static UiRow Answers(Popup window, PopupBase popup, string refusal)
    {
        var row = window.Body.Row();
        // Added before the caller's consent, so the refusal comes first in the row.
        row.Button(refusal, ButtonStyle.Neutral).Flex().OnClick(popup.No).OnKey(Key.Escape);
        return row;
    }

    /// <summary>
    /// Attaches the only button and then adds the popup to the canvas. Being generic, it returns
    /// the popup under its own type, so the builders need no cast. Enter confirms, and no key
    /// refuses, since there is nothing to refuse.
    /// </summary>
    private static T Confirmed<T>(UiCanvas canvas, Popup window, T popup, string caption) where T : PopupBase
    {
        window.Body.Button(caption).OnClick(popup.Confirm).OnKey(Key.Enter);
        return canvas.Owner.Add(popup);
    }
}
