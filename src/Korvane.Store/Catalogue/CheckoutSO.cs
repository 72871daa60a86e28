/*
 * Adds the kind of checkout to the common furniture data.
 */
namespace Korvane.Store;

/// <summary>A checkout counter.</summary>
public sealed class CheckoutSO : FurnitureSO
{
    public CheckoutType CheckoutType { get; init; }
}
