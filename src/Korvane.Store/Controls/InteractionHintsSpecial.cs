/*
 * Shows a longer explanation for a hint when there is one. Explain chooses the text from the hint,
 * the onboarding step and what the player is at, and falls back on the table in datas. One line is
 * shared by all hints, so a later explanation replaces an earlier one.
 */
namespace Korvane.Store;

/// <summary>A line that explains some actions, in more words on the first day. It is silent once the day is over.</summary>
public sealed class InteractionHintsSpecial : Component
{
    /// <summary>
    /// The action whose text was shown last; only its removal may clear the line.
    /// </summary>
    private InputActionID _currentActionId;

    public required List<SpecialHintData> datas { get; init; }

    public required UiText contentTxt { get; init; }

    private static bool IsDayOver => DayCycleManager.Instance.DayPercentage >= 1;

    public void AddHint(InputActionID actionID, string actionName, string stringHint)
    {
        // A hint without an explanation leaves the line as it is, so an earlier text stays up.
        if (!IsDayOver && Explain(stringHint) is { Length: > 0 } text)
        {
            _currentActionId = actionID;
            contentTxt.Text = text;
            Owner.SetActive(true);
        }
    }

    public void RemoveHint(InputActionID actionID)
    {
        if (actionID == _currentActionId)
        {
            Clear();
        }
    }

    public void Clear() => Owner.SetActive(false);

    protected override void EachFrame()
    {
        if (IsDayOver)
        {
            Clear();
        }
    }

    /// <summary>A text that speaks of tapping has a twin that speaks of clicking.</summary>
    private static string TextOf(string key) =>
        MutilLanguage.getStringWithKey(key.StartsWith("tap_") && !Touches.AreInUse ? $"{key}_mouse" : key);

    private string? Explain(string hint)
    {
        var hub = PlayerInteraction.Instance;
        // The order of the arms matters. Take at a checkout speaks of money before the
        // CollectChange step, and of the card from then until InteractWithCardReader. Interact
        // there is silent except at TakeCreditCard. CarryHold names the kind of display, is silent
        // for any other target, and reaches the table only when there is no target.
        return (hint, Guidance.Step) switch
        {
            (HintTexts.Scan, < OnboardingManager.CompleteScanning) => TextOf("tap_product_to_scan_it"),
            (HintTexts.Take, < OnboardingManager.CollectChange) when hub.IsAtCheckout => TextOf("tap_money_to_accept_payment"),
            (HintTexts.Take, < OnboardingManager.InteractWithCardReader) when hub.IsAtCheckout =>
                TextOf("tap_the_card_to_start_payment"),
            (HintTexts.Interact, OnboardingManager.TakeCreditCard) => TextOf("enter_total_payment"),
            (HintTexts.Interact, _) when hub.IsAtCheckout => null,
            (HintTexts.CarryHold, _) when hub.CurrentInteractable is Display display =>
                $"{TextOf("hold_to_move")} {display.DisplayType}",
            (HintTexts.CarryHold, _) when hub.CurrentInteractable is not null => null,
            _ => datas.Find(entry => entry.key == hint) is { } found ? TextOf(found.specialHint) : null,
        };
    }
}
