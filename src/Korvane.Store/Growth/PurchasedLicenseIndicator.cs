/*
 * Writes the licence's name into the banner, while LicenseNotice handles its fading and its queue.
 */
namespace Korvane.Store;

/// <summary>The banner with the name of a newly bought licence.</summary>
public sealed class PurchasedLicenseIndicator : LicenseNotice
{
    public required UiGroup m_CanvasGroup;
    public required UiText? m_Text;
    public required float m_TextLifetime;
    public required float m_QueueInterval;

    protected override UiGroup Group => m_CanvasGroup;

    protected override float Lifetime => m_TextLifetime;

    protected override float QueueInterval => m_QueueInterval;

    protected override bool Describe(ProductLicenseSO? license)
    {
        if (m_Text is null)
        {
            Log.Error("!!Text is null!!");
        }

        m_Text?.Text = license?.LicenseName ?? "";
        // True even without a text or a licence: the banner then runs its full time, and the queue
        // goes on after it.
        return true;
    }
}
