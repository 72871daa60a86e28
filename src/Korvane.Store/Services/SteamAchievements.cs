namespace Korvane.Store;

/// <summary>Where a desktop achievement service would hear of the store's milestones. No service is connected.</summary>
public sealed class SteamAchievements : Component
{
    public Achievement? m_50CheckoutAchievement;
    public Achievement? m_100CheckoutAchievement;
    public Achievement? m_PurchasedAllSectionsAchievement;

    protected override void WhenStarted()
    {
        CheckoutManager.Instance.onCheckoutCompleted += OnCompletedCheckout;
        SectionManager.Instance.onSectionPurchased += OnSectionPurchased;
    }

    protected override void WhenDestroyed()
    {
        CheckoutManager.InstanceOrNull?.onCheckoutCompleted -= OnCompletedCheckout;
        SectionManager.InstanceOrNull?.onSectionPurchased -= OnSectionPurchased;
    }

    // Both hooks do nothing until a desktop achievement service is connected; they are where it would be told.
    private void OnCompletedCheckout()
    {
    }

    private void OnSectionPurchased(int section)
    {
    }

    public sealed record Achievement(string AchievementName, int goal);
}
