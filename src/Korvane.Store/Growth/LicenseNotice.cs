/*
 * Shows a notice for a bought licence, which Describe fills in and the group's animation fades in
 * and out. Licences bought meanwhile wait in a queue. Announce leads to Finish whether or not
 * there is anything to show, so an empty notice doesn't hold up those behind it.
 */
namespace Korvane.Store;

/// <summary>A notice that announces bought licences, one at a time.</summary>
public abstract class LicenseNotice : Component
{
    public required float m_FadeInDuration;
    public required float m_FadeOutDuration;

    private readonly Queue<int> m_PurchasedLicenseQueue = [];
    private bool m_AlreadyEnabled;

    protected abstract UiGroup Group { get; }

    protected abstract float Lifetime { get; }

    /// <summary>Real seconds between one notice's end and the next.</summary>
    protected abstract float QueueInterval { get; }

    /// <summary>Fills the notice in. False when there is nothing to show.</summary>
    protected abstract bool Describe(ProductLicenseSO? license);

    protected virtual void Close() => Group.Owner.SetActive(false);

    protected override void WhenEnabled() => ProductLicenseManager.Instance.onLicensePurchased += Announce;

    protected override void WhenDisabled() => ProductLicenseManager.InstanceOrNull?.onLicensePurchased -= Announce;

    private void Announce(int licenseID)
    {
        if (m_AlreadyEnabled)
        {
            m_PurchasedLicenseQueue.Enqueue(licenseID);
        }
        else if (Describe(IDManager.Instance.ProductLicenseSO(licenseID)))
        {
            m_AlreadyEnabled = true;
            Group.OpenAnimation(m_FadeInDuration, m_FadeOutDuration, Lifetime, Finish);
        }
        else
        {
            Finish();
        }
    }

    private void Finish()
    {
        Close();
        // Cleared before the next call of Announce, which would otherwise only queue its id again.
        m_AlreadyEnabled = false;
        // If 4, 5 and 6 are bought together, 4 shows while 5 and 6 wait, and 5 follows after the
        // interval.
        if (m_PurchasedLicenseQueue.TryDequeue(out var next))
        {
            Tween.AfterRealTime(QueueInterval, () => Announce(next), this);
        }
    }
}
