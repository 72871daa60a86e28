namespace Korvane.Store;

/// <summary>Who scans at a checkout counter.</summary>
public enum CheckoutType
{
    MANUAL,
    SELF_CHECKOUT,
}
