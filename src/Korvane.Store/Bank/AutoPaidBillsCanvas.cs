/*
 * Turns each paid bill into one line of text and fades the group in and out; when the animation
 * calls back, the extra lines go and the group is switched off.
 */
namespace Korvane.Store;

/// <summary>The morning's notice of what was paid automatically.</summary>
public sealed class AutoPaidBillsCanvas : Component
{
    public required UiGroup m_CanvasGroup;
    public required UiText m_BillInfoText;
    public required Transform m_BillsContent;
    public required float m_FadeInDuration;
    public required float m_FadeOutDuration;
    public required float m_LifetimeDuration;
    public required Color m_NegativeTextColor;

    /// <summary>
    /// Made on first use, because an initialiser could not read the two fields it is built from.
    /// </summary>
    private NoticeLines m_BillTexts => field ??= new(m_BillInfoText, m_BillsContent);

    public void ShowAutoPaidBills(IReadOnlyList<PlayerPaymentData> bills)
    {
        if (bills.Count > 0)
        {
            m_BillTexts.Show([.. bills.Select(Describe)]);
            m_CanvasGroup.OpenAnimation(m_FadeInDuration, m_FadeOutDuration, m_LifetimeDuration, RemoveExtraTexts);
        }
    }

    public void RemoveExtraTexts()
    {
        m_BillTexts.RemoveExtra();
        m_CanvasGroup.Owner.SetActive(false);
    }

    private string Describe(PlayerPaymentData bill)
    {
        var amount = bill.TotalAmount.ToMoneyText(m_BillInfoText.FontSize);
        // The colour tag opens after the bill's name, so only the amount takes the negative
        // colour.
        return $"{bill.PaymentType.LocalizationEntry()} {m_NegativeTextColor.ToColorTag()}{amount}</color>";
    }
}
