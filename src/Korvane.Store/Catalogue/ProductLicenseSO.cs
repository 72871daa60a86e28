/*
 * Holds one licence's terms and products, read by the purchase check and by the draw for advert
 * boxes.
 */
namespace Korvane.Store;

/// <summary>The right to sell a group of products.</summary>
public sealed class ProductLicenseSO : IDefinition
{
    public int ID { get; init; } = IDefinition.NoID;
    public string LicenseName { get; init; } = "Product license";
    public int RequiredPlayerLevel { get; init; }
    public float PurchasingCost { get; init; }
    /// <summary>
    /// Empty unless set, so readers must allow for that.
    /// </summary>
    public List<ProductSO> Products { get; init; } = [];
    public Texture? LicenseIconPackAllProduct { get; set; }
}
