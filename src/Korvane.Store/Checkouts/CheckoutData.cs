/*
 * Holds a lane's pose, id and open flag; Checkout.Data replaces a record with NoID.
 */
namespace Korvane.Store;

/// <summary>A saved checkout lane.</summary>
public sealed class CheckoutData
{
    public TransformData Transform { get; set; } = new();
    public int FurnitureID { get; set; } = IDefinition.NoID;
    public bool IsOpen { get; set; } = true;
}
