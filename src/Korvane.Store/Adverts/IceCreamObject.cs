namespace Korvane.Store;

/// <summary>A decoration that stands in for the advert boards where they are switched off, until the store grows.</summary>
public sealed class IceCreamObject : Component
{
    /// <summary>Leaves the remote switch time to arrive.</summary>
    private const float SecondsToDecide = 3;

    protected override bool StartsWhileInactive => true;

    protected override void WhenCreated() => Tween.AfterRealTime(SecondsToDecide, Decide, this);

    private void Decide()
    {
        if (this.Exists())
        {
            Owner.SetActive(!ABTestConfigure.CFIsShowAdsCanvas && SaveManager.Instance.Progression.StoreUpgradeLevel == 0);
        }
    }
}
