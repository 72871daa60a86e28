namespace Korvane.Store;

/// <summary>A lane's own till sounds, so that a cashier at work doesn't cut off the player's.</summary>
public sealed class SFXInstance : Component
{
    public required SoundSource m_ScanningProduct;
    public required SoundSource m_Checkout;

    public void PlayScanningProductSFX() => SFXManager.Play(m_ScanningProduct);

    public void PlayCheckoutSFX() => SFXManager.Play(m_Checkout);
}
